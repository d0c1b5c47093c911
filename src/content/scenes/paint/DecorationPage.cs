using System.Globalization;
using System.Numerics;
using Halvern.Pigmora.Logic;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The decoration page: seven trays, each with eight of the fifty-six decorations (tray i holds numbers i, i + 7,
/// …), none in two trays. Each tray is named by its place in the paint manager's tray list.
/// </summary>
public static class DecorationPage
{
    public const int Trays = 7;
    const float TrayStart = -470f, TrayStep = 190f;

    public static IEnumerable<Action> Needs() =>
        Enumerable.Range(0, DecorationArt.Colours.Length).Select(c => (Action)(() =>
        {
            foreach (var kind in Enum.GetValues<DecorationKind>())
            {
                DecorationArt.Base(kind, DecorationArt.Colours[c]);
                if (DecorationArt.HasPart(kind)) DecorationArt.Part(kind, DecorationArt.Colours[c]);
            }
            DecorationArt.Stalk();
        }));

    public static void Build(Halvern.Pigmora.Logic.GameManager manager, RectTransform page)
    {
        for (var i = 0; i < Trays; i++)
        {
            SceneKit.Image(page, "DecorationCard" + i, ShopArt.TrayCard(), SceneKit.Centre, new Vector2(TrayStart + i * TrayStep, 0), new Vector2(180, 180));
            var tray = SceneKit.Rect(page, i.ToString(CultureInfo.InvariantCulture), SceneKit.Centre, new Vector2(TrayStart + i * TrayStep, -70), new Vector2(180, 180));
            var handler = tray.GameObject.AddComponent<Step4Handler>(h =>
            {
                for (var n = i; n < DecorationTemplates.Count; n += Trays)
                    if (TemplateLoader.Load(DecorationTemplates.PathOf(n)) is { } template) h.Obj.Add(template);
            });
            manager.handlers.Add(handler);
        }
    }
}
