using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>
/// The parental gate in front of a grown-up action: an addition shown as big numbers, ten number buttons and a
/// close button, on a canvas of its own (hidden). A right answer opens the guarded object.
/// </summary>
public static class ParentalGateView
{
    public const int Order = 900;

    /// <summary>The gate's pictures, for a scene's preparation.</summary>
    public static IEnumerable<Action> Needs() =>
    [
        () => PanelArt.Panel(1300, 860, Palette.Teal), () => TextArt.Label("For grown-ups", 92, Palette.Yellow),
        () => TextArt.Label("+", 130, Palette.Purple), () => TextArt.Label("=", 130, Palette.Purple), () => PanelArt.Card(200, 200, Palette.Sky),
        () => { for (var n = 1; n <= 6; n++) TextArt.Number(n, 140, Palette.Orange); },
        () => { for (var n = 1; n <= 10; n++) TextArt.Number(n, 140, Palette.Green); },
        () => { for (var n = 1; n <= 10; n++) ButtonArt.Pill(n.ToString(), Palette.Crayons[(n - 1) % Palette.Crayons.Count], 112, 112); },
        () => ButtonArt.Round(Icon.Close, Palette.Red, 140),
    ];

    /// <summary>The gate; show its object to ask. <paramref name="guarded"/> is what a right answer opens.</summary>
    public static AdditionParentalPanel Build(GameObject? guarded, Transform? parent = null)
    {
        var canvas = ViewParts.Canvas("ParentalGateCanvas", Order, parent);
        var root = ViewParts.Fill("ParentalGate", canvas.Transform).GameObject;
        root.SetActive(false);
        ViewParts.Dim(root);

        // The content comes first: the gate scales and places it when no banner shows.
        var content = ViewParts.Picture("Content", root.Transform, new Vector2(0f, -40f), PanelArt.Panel(1300, 860, Palette.Teal));
        content.Transform.LocalScale = new Vector3(0.92f);
        ViewParts.Picture("Title", content.Transform, new Vector2(0f, 310f), TextArt.Label("For grown-ups", 92, Palette.Yellow));
        ViewParts.Words("Ask", content.Transform, new Vector2(0f, 200f), new Vector2(1000f, 70f), "Please tap the answer:", 46f);

        var lhs = ViewParts.Element("Lhs", content.Transform, new Vector2(-340f, 40f), Vector2.One * 170f).GameObject;
        ViewParts.Picture("Plus", content.Transform, new Vector2(-170f, 40f), TextArt.Label("+", 130, Palette.Purple));
        var rhs = ViewParts.Element("Rhs", content.Transform, new Vector2(0f, 40f), Vector2.One * 170f).GameObject;
        ViewParts.Picture("Equals", content.Transform, new Vector2(170f, 40f), TextArt.Label("=", 130, Palette.Purple));
        ViewParts.Picture("AnswerBox", content.Transform, new Vector2(350f, 40f), PanelArt.Card(200, 200, Palette.Sky));
        var ans = ViewParts.Element("Ans", content.Transform, new Vector2(350f, 40f), Vector2.One * 170f).GameObject;
        foreach (var holder in new[] { lhs, rhs, ans }) holder.AddComponent<Image>().RaycastTarget = false;

        var gate = root.AddComponent<AdditionParentalPanel>(g =>
        {
            g.lhs = lhs;
            g.rhs = rhs;
            g.ans = ans;
            g.imges = Enumerable.Range(1, 6).Select(n => TextArt.Number(n, 140, Palette.Orange)).ToList();
            g.ansImg = Enumerable.Range(1, 10).Select(n => TextArt.Number(n, 140, Palette.Green)).ToList();
            g.activeObject = guarded;
            g.size = 1f;
            g.pos = 0f;
        });
        for (var n = 1; n <= 10; n++)
        {
            var colour = Palette.Crayons[(n - 1) % Palette.Crayons.Count];
            var button = ViewParts.Button($"Number{n}", content.Transform, new Vector2((n - 5.5f) * 108f, -220f), ButtonArt.Pill(n.ToString(), colour, 112, 112));
            button.Clicked.AddListener(gate.CheckAnswer, n);
            gate.AllNumbers.Add(button);
        }
        ViewParts.Button("Close", content.Transform, new Vector2(590f, 370f), ButtonArt.Round(Icon.Close, Palette.Red, 140), gate.cross);
        return gate;
    }
}
