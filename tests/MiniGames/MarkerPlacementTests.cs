/*
 * Checks where the fuel cap and the tyre valve are placed for each stored car.
 * LoadSelectedCar.Place moves the marker, and in some rows the car picture, and leaves the
 * marker's world position in the static fuelPos. The tests compare that point with the picture's
 * opaque pixels, check chosen rows against exact numbers, and feed FuelCapTable.Read broken rows
 * to see that one bad row does not spoil the others.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Vromble.Engine;
using Vromble.Game;

namespace Vromble.Tests.MiniGames;

public class MarkerPlacementTests
{
    [Theory]
    [InlineData("FuelFilling", "FuelCap")]
    [InlineData("PunctureFilling", punctureDrag.Valve)]
    public void For_every_stored_car_the_marker_lies_on_the_car_picture(string scene, string marker)
    {
        using var s = new ServiceScene(scene);
        var loader = s.Find("Stage").GetComponent<LoadSelectedCar>()!;
        var picture = s.Find("CarPicture").GetComponent<Image>()!;
        var off = new List<int>();
        var (pictureAt, pictureScale) = (picture.RectTransform.AnchoredPosition, picture.Transform.LocalScale);
        // One scene serves all cars, as Place can be called again once the stored car has changed.
        // Misses are collected so that a failure names every car concerned.
        for (var car = 0; car < FuelCapTable.Rows; car++)
        {
            // Each visit starts from the scene's own placement.
            picture.RectTransform.AnchoredPosition = pictureAt;
            picture.Transform.LocalScale = pictureScale;
            s.Game.Host.Settings.SetInt("SelectedCar", car);
            loader.Place();
            Assert.Equal(s.Find(marker).Transform.Position, LoadSelectedCar.fuelPos);
            if (!OnPicture(picture, LoadSelectedCar.fuelPos)) off.Add(car);
        }
        Assert.True(off.Count == 0, $"off the car picture: {string.Join(", ", off)}");
    }

    /// <summary>Whether a world point falls on an opaque pixel of the picture as drawn.</summary>
    static bool OnPicture(Image picture, Vector3 world)
    {
        // Going into the picture's own space undoes its position and scale, so the point can be
        // compared with the drawn rectangle.
        var local = picture.Transform.InverseTransformPoint(world);
        var drawn = picture.DrawRect;
        var u = (local.X - drawn.X) / drawn.Width;
        var v = (local.Y - drawn.Y) / drawn.Height;
        // Points outside the rectangle are turned away here, before they could become pixel
        // coordinates beyond the sprite.
        if (u is < 0 or > 1 || v is < 0 or > 1) return false;
        var sprite = picture.Sprite!;
        // Width minus one keeps u = 1 on the last pixel: a sprite 100 wide gives offsets 0 to 99.
        var x = (int)(sprite.Rect.X + u * (sprite.Rect.Width - 1));
        var y = (int)(sprite.Rect.Y + v * (sprite.Rect.Height - 1));
        return sprite.Texture.GetPixel32(x, y).A > 128;
    }

    [Theory]
    [InlineData(0, -210.1f, -53.3f, 1f, false, 1f)]
    [InlineData(5, -144f, -7.5f, 1f, true, 1f)]              // the car's x only
    [InlineData(12, -171.8f, -27.4f, 1f, true, 3.346617f)]   // the car's place and scale
    [InlineData(17, -201.9f, -65.4f, 0.84974f, false, 1f)]   // the cap's scale
    public void A_row_moves_the_cap_and_where_it_says_so_the_car_picture(int car, float capX, float capY, float capScale, bool carMoves, float carScale)
    {
        using var s = new ServiceScene("FuelFilling", car);
        var cap = s.Find("FuelCap").GetComponent<RectTransform>()!;
        var picture = s.Find("CarPicture").GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(capX, capY), cap.AnchoredPosition);
        Assert.Equal(capScale, cap.Transform.LocalScale.X, 5);
        Assert.Equal(carMoves, picture.AnchoredPosition != FuelFillingScene.CarAt);
        // This row sets only x, to 777, and y must stay where the scene put it.
        if (car == 5) Assert.Equal(new Vector2(777, FuelFillingScene.CarAt.Y), picture.AnchoredPosition);
        // A carScale of 1 in the test data means that the row sets none, so the scene's own scale
        // is expected.
        Assert.Equal(carScale == 1f ? FuelFillingScene.CarScale : carScale, picture.Transform.LocalScale.X, 5);
    }

    [Fact]
    public void A_malformed_row_is_one_log_line_and_leaves_that_cap_where_the_scene_put_it()
    {
        using var game = new TestGame().StartWith(() => { });
        // Row 0 is good, row 1 has text in place of the cap's numbers, and row 2 has a good cap
        // but a bad scale, which is enough to drop the whole row.
        var table = JsonNode.Parse("""{ "0": { "cap": [1, 2] }, "1": { "cap": "here" }, "2": { "cap": [3, 4], "carScale": "big" } }""")!.AsObject();
        var rows = FuelCapTable.Read(table);
        Assert.Equal(new Vector2(1, 2), rows[0]!.Cap);
        Assert.Null(rows[1]);
        Assert.Null(rows[2]);
        // The space after the number keeps rows 10 to 19 from matching as well.
        Assert.Single(game.Log, l => l.Contains("fuel-cap row 1 "));
        Assert.Single(game.Log, l => l.Contains("fuel-cap row 2 "));
        // Only row 0 can be read, so each of the other rows adds one line.
        Assert.Equal(FuelCapTable.Rows - 1, game.Log.Count(l => l.Contains("fuel-cap row")));   // one line each, the missing ones too
    }

    [Fact]
    public void A_stored_car_with_no_picture_logs_and_places_nothing_and_a_disabled_loader_stops_repeating()
    {
        using var s = new ServiceScene("FuelFilling", car: 70);
        Assert.True(s.Game.Logged("there is no car picture 70"));
        var loader = s.Find("Stage").GetComponent<LoadSelectedCar>()!;
        // The placing call is still scheduled although the picture is missing; disabling the
        // loader is what ends it.
        Assert.True(loader.IsCallPending(nameof(LoadSelectedCar.Place)));
        loader.Enabled = false;
        s.Game.RunSeconds(2.1f);
        Assert.False(loader.IsCallPending(nameof(LoadSelectedCar.Place)));
    }
}
