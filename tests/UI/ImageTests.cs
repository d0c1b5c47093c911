/*
 * Checks the geometry an Image produces for partial fills, native size and preserved aspect. Each
 * test starts a game with a canvas, puts a 200×200 image on it through Square, sets properties and
 * inspects the mesh from BuildMesh. Covered area proves how much is filled, and vertex positions
 * prove where.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// Reads the mesh as a plain triangle list, three vertices at a time, and adds half the
    /// absolute cross product of two edges. Winding does not matter, but overlapping triangles
    /// would be counted twice.
    /// </summary>
    static float Area(List<UiVertex> mesh)
    {
        var sum = 0f;
        for (var i = 0; i + 2 < mesh.Count; i += 3)
        {
            Vector2 a = mesh[i].Position, b = mesh[i + 1].Position, c = mesh[i + 2].Position;
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return sum;
    }

    /// <summary>
    /// Needs a running game that already holds a canvas, since the lookup result is used without a
    /// null check.
    /// </summary>
    static Image Square(TestGame game) => Ui.Image("gauge", Objects.FindFirst<Canvas>()!, Vector2.Zero, new Vector2(200, 200));

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.3f, 0.3f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.75f, 0.75f)]
    [InlineData(FillMethod.Radial, FillOrigin.Bottom, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial, FillOrigin.Left, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial, FillOrigin.Bottom, 1f, 1f)]
    [InlineData(FillMethod.Radial, FillOrigin.Bottom, 0f, 0f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 1.7f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, -0.2f, 0f)]
    public void A_filled_image_covers_its_fill_amount(FillMethod method, FillOrigin origin, float amount, float covered)
    {
        using var game = Ui.Game(() => Ui.Canvas());
        var image = Square(game);
        image.Filled = true;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        Assert.Equal(Math.Clamp(amount, 0f, 1f), image.FillAmount);
        // A fill of 0.3 must cover 0.3 × 40000 = 12000 square units. The last two rows go outside
        // 0 to 1 and expect the clamped amount, full or empty.
        Assert.Equal(covered * 200 * 200, Area(image.BuildMesh()), 1);
    }

    [Fact]
    public void Fills_start_at_their_origin_and_turn_the_asked_way()
    {
        using var game = Ui.Game(() => Ui.Canvas());
        var image = Square(game);
        image.Filled = true;
        image.FillAmount = 0.25f;

        image.FillOrigin = FillOrigin.Right;
        var right = image.BuildMesh();
        // The square spans x from -100 to 100, so its right quarter starts at x = 50 and u = 0.75.
        // No fill method has been set yet, so this relies on the initial one being horizontal.
        Assert.All(right, v => Assert.True(v.Position.X >= 50 - 0.01f && v.Uv.X >= 0.75f - 1e-4f));

        // A quarter turn clockwise from the bottom sweeps the lower-left quarter; anticlockwise the lower right.
        image.FillMethod = FillMethod.Radial;
        image.FillOrigin = FillOrigin.Bottom;
        Assert.All(image.BuildMesh(), v => Assert.True(v.Position.X <= 0.01f && v.Position.Y <= 0.01f));
        image.FillClockwise = false;
        Assert.All(image.BuildMesh(), v => Assert.True(v.Position.X >= -0.01f && v.Position.Y <= 0.01f));
    }

    [Fact]
    public void Native_size_and_preserved_aspect_follow_the_sprite()
    {
        using var game = Ui.Game(() => Ui.Canvas());
        var image = Square(game);
        image.Sprite = Sprite.FromTexture(new Texture(120, 60));
        image.SetNativeSize();
        Assert.Equal(new Vector2(120, 60), image.RectTransform.Size);

        image.RectTransform.SizeDelta = new Vector2(200, 200);
        image.PreserveAspect = true;
        // The 2:1 sprite fits a 200×200 rectangle at full width and half height, 200×100, centred
        // on the pivot. The rectangle had to be resized first because SetNativeSize left it at
        // 120×60.
        Assert.Equal(new Rect(-100, -50, 200, 100), image.DrawRect);
        Assert.Equal(200 * 100, Area(image.BuildMesh()), 1);
    }
}
