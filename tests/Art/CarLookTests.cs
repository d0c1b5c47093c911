/*
 * Checks the car art pixel by pixel, through the alpha channel of the textures that CarArt
 * returns. One theory runs once for each car number and measures how much of the driver's head the
 * painted body leaves visible. One fact reduces every car to a coarse grid of filled cells and
 * compares each pair. Car numbers start at 1, while the list of shapes starts at 0.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Tests.Art;

/// <summary>What a child sees of the sixty cars: the driver plainly in the car, and no two cars with the same shape.</summary>
public class CarLookTests
{
    public static TheoryData<int> Cars => new(Enumerable.Range(1, CarArt.Count));

    /// <summary>The share of the driver's head that shows through the body (glass, open seats) rather than behind paint.</summary>
    static float HeadShowing(int number)
    {
        // The head's centre and radius are scaled by the car's own DriverScale and compared
        // directly with body pixels, so the layout's seat must be in the body texture's pixel
        // coordinates.
        var layout = CarArt.Layout(number);
        var body = CarArt.Body(number).Texture;
        var r = DriverArt.HeadRadius * layout.DriverScale;
        var head = layout.Seat + new Vector2(0, DriverArt.HeadAboveSeat * layout.DriverScale);
        int inside = 0, showing = 0;
        for (var y = (int)(head.Y - r); y <= head.Y + r; y++)
            for (var x = (int)(head.X - r); x <= head.X + r; x++)
            {
                // The loops walk the square around the head, and this drops its corners so that
                // only the disc is counted.
                if (Vector2.Distance(new Vector2(x, y), head) > r) continue;
                inside++;
                // A point beyond the texture has no paint over it and counts as showing. The
                // bounds are tested first, so GetPixel32 is asked only for pixels that exist.
                if (x < 0 || y < 0 || x >= body.Width || y >= body.Height || body.GetPixel32(x, y).A < 128) showing++;
            }
        return showing / (float)Math.Max(1, inside);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_driver_shows_plainly_in_every_car(int number)
    {
        var layout = CarArt.Layout(number);
        Assert.True(DriverArt.HeadRadius * layout.DriverScale >= 28, $"car {number}: the driver's head is only {DriverArt.HeadRadius * layout.DriverScale:0} pixels round");
        var showing = HeadShowing(number);
        Assert.True(showing >= 0.8f, $"car {number} {layout.Name}: only {showing:P0} of the driver's head shows");
    }

    /// <summary>The car's shape (body and wheels) as a coarse grid of filled cells.</summary>
    static bool[] Silhouette(int number)
    {
        const int cols = 80, rows = 50;
        var picture = CarArt.Picture(number).Texture;
        var cells = new bool[cols * rows];
        // Each cell is judged by one pixel near its middle: a picture 800 wide gives steps of 10
        // and samples at x 5, 15, 25 and so on.
        for (var j = 0; j < rows; j++)
            for (var i = 0; i < cols; i++)
                cells[i + j * cols] = picture.GetPixel32(i * picture.Width / cols + picture.Width / cols / 2, j * picture.Height / rows + picture.Height / rows / 2).A > 128;
        return cells;
    }

    [Fact]
    public void No_two_cars_share_a_silhouette()
    {
        var shapes = Enumerable.Range(1, CarArt.Count).Select(Silhouette).ToList();
        var alike = new List<string>();
        for (var a = 0; a < shapes.Count; a++)
            for (var b = a + 1; b < shapes.Count; b++)
            {
                int differ = 0, either = 0;
                for (var k = 0; k < shapes[a].Length; k++)
                {
                    if (shapes[a][k] != shapes[b][k]) differ++;
                    if (shapes[a][k] || shapes[b][k]) either++;
                }
                // Cells empty in both cars are left out, so a wide blank margin can't make two
                // cars look alike. With 1000 cells filled in either car, 160 differing gives 0.16
                // and is reported, while 180 gives 0.18 and passes.
                var share = differ / (float)Math.Max(1, either);
                if (share < 0.17f) alike.Add($"{a + 1} {CarArt.NameOf(a + 1)} and {b + 1} {CarArt.NameOf(b + 1)} ({share:P0} apart)");
            }
        Assert.True(alike.Count == 0, "cars too alike: " + string.Join("; ", alike));
    }
}
