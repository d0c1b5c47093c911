/*
 * Builds the policy panel on its own canvas and wires it to a PrivacyPanel_Zq component. The
 * component sits on the canvas while the panel it receives as PPPanel is an inactive child, so
 * hiding the panel leaves the component's own object active. The OK button is bound to a method of
 * the component, so the component has to be added before that button is made.
 */
using System.Numerics;
using Vromble.Engine;
using Vromble.Game.Art;

namespace Vromble.Game;

/// <summary>The privacy-policy panel: shown until the policy is accepted once; <paramref name="accepted"/> runs then and at every later start.</summary>
public static class PrivacyPanelView
{
    /// <summary>
    /// Sorts above the rating prompt (800) and below the service overlay (1000).
    /// </summary>
    public const int Order = 950;

    public static PrivacyPanel_Zq Build(Action? accepted = null)
    {
        var canvas = ViewParts.Canvas("PrivacyCanvas", Order);
        var root = ViewParts.Fill("PrivacyPolicy", canvas.Transform).GameObject;
        root.SetActive(false);
        ViewParts.Dim(root);
        var panel = ViewParts.Picture("Panel", root.Transform, Vector2.Zero, PanelArt.Panel(1240, 780, Palette.Purple));
        ViewParts.Picture("Title", panel.Transform, new Vector2(0f, 270f), TextArt.Label("Our privacy promise", 84, Palette.Yellow));
        ViewParts.Words("Words", panel.Transform, new Vector2(0f, 40f), new Vector2(1060f, 300f),
            "Vromble keeps what it stores on this computer.\nIt sends nothing about your child anywhere.\nThe full policy is on the About page.", 42f);
        var privacy = canvas.GameObject.AddComponent<PrivacyPanel_Zq>(p =>
        {
            p.PPPanel = root;
            if (accepted != null) p.OnAcceptPolicy.AddListener(accepted);
        });
        ViewParts.Button("Accept", panel.Transform, new Vector2(0f, -250f), ButtonArt.Pill("OK", Palette.Green, 360, 140, Icon.Check), privacy.AcceptOurPrivacyPolicy);
        return privacy;
    }
}
