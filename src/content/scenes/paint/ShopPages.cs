using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The paint shop's sticker, tyre and decoration pages, the soap show and the zoom. The shop's canvas stands in front
/// of the camera, so what the trays hold (stickers and decorations in the world, tyres on the canvas) meets the car
/// in one world: their triggers touch the car's parts. The canvas draws on its own layer in front of the car.
/// </summary>
public static class ShopPages
{
    const float CanvasDistance = 5f;

    public static IEnumerable<Action> Needs() => new Action[] { () => PanelArt.Panel(1760, 330, Palette.White) }.Concat(
        StickerPage.Needs().Concat(TyrePage.Needs()).Concat(DecorationPage.Needs()).Concat(CleanEffect.Needs()).Concat(ZoomControls.Needs()));

    /// <summary>Every sticker, decoration part and shop picture, for the gallery's contact sheet.</summary>
    public static IEnumerable<Sprite> Sprites() =>
        Enumerable.Range(0, StickerArt.Sets).SelectMany(set => Enumerable.Range(0, StickerArt.PerSet).Select(i => StickerArt.Get(set, i)))
            .Concat(DecorationArt.Colours.SelectMany(c => Enum.GetValues<DecorationKind>().SelectMany(k =>
                DecorationArt.HasPart(k) ? new[] { DecorationArt.Base(k, c), DecorationArt.Part(k, c) } : [DecorationArt.Base(k, c)])))
            .Concat([DecorationArt.Stalk(), ShopArt.Suds(), ShopArt.Foam(), ShopArt.Zoom(true), ShopArt.Zoom(false), ShopArt.Hand(), ShopArt.TrayCard()]);

    /// <summary>Fills pages 1 to 3 of <paramref name="pageRects"/> and gives <paramref name="pages"/> its sticker lists and tyre categories.</summary>
    public static void Build(Car_Paint pages, Canvas canvas, IReadOnlyList<RectTransform> pageRects, Camera camera, PaintPage.Parts paint, Vector3 carPlace)
    {
        SortingLayers.Add(TrayLayer.Name);
        canvas.Mode = CanvasMode.ScreenCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = CanvasDistance;
        canvas.SortingLayer = TrayLayer.Name;
        foreach (var page in pageRects.Skip(1)) Panel(page);
        pages.sprites = StickerPage.Sprites();
        StickerPage.Build(pages, pageRects[1]);
        TyrePage.Build(pages, pageRects[2]);
        DecorationPage.Build(paint.Manager, pageRects[3]);
        CleanEffect.Build(carPlace);
        ZoomControls.Build(canvas, camera, paint);
    }

    /// <summary>The white panel a page's trays sit on, behind everything else on the page.</summary>
    static void Panel(RectTransform page)
    {
        var panel = SceneKit.Image(page, "Panel", PanelArt.Panel(1760, 330, Palette.White), SceneKit.Centre, Vector2.Zero, new Vector2(1760, 330), keepShape: false);
        panel.Transform.SetAsFirstSibling();
    }
}
