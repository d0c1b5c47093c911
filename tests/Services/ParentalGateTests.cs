/*
 * Checks the parental gate, which asks for a sum and opens a guarded object on the right answer.
 * Start builds the scene with numbered pictures and ten buttons and returns it as a Gate, through
 * which tests open the panel, tap a number and read the pictures. Activating the panel asks a new
 * question, so Open must come before answer or Shown is read. An answer takes effect about a
 * second later, which is why the tests run game time after a tap.
 */
using System.Numerics;
using Vromble.Engine;

namespace Vromble.Tests.Services;

public class ParentalGateTests
{
    /// <summary>
    /// Holds the parts of one built scene. The test owns Game and disposes it through its own using
    /// variable.
    /// </summary>
    sealed class Gate
    {
        public required TestGame Game;
        public required GameObject Panel;
        public required AdditionParentalPanel Sum;
        public required GameObject Guarded;
        public required List<Button> Buttons;
        public void Open() => Panel.SetActive(true);
        /// <summary>
        /// Numbers run from 1 to 10 and the list from 0, so Tap(7) clicks Buttons[6].
        /// </summary>
        public void Tap(int number) => Buttons[number - 1].Click();
        /// <summary>
        /// Reads the number back from the sprite's name, which Number sets; it throws if the image
        /// has no sprite yet.
        /// </summary>
        public int Shown(string holder) => int.Parse(Game.Host.AllObjects.First(o => o.Name == holder).GetComponent<Image>()!.Sprite!.Name);
    }

    /// <summary>
    /// The name carries the value for Shown, and the width grows with it, so each number has a
    /// picture of its own size: 3 is 23 wide.
    /// </summary>
    static Sprite Number(int n) => new(new Texture(20 + n, 30), new Rect(0, 0, 20 + n, 30), new Vector2(0.5f, 0.5f)) { Name = n.ToString() };

    /// <summary>
    /// The defaults give a game with AdsTest at 1, a service hub and a fixed seed, so the drawn
    /// sums are the same on each run.
    /// </summary>
    static Gate Start(int adsTest = 1, bool withHub = true, int seed = 1234)
    {
        var game = ServiceGame.New(seed: seed);
        game.Host.Settings.SetInt("AdsTest", adsTest);
        var buttons = new List<Button>();
        game.StartWith(() =>
        {
            new GameObject("Ads").AddComponent<IntitializeAdmob>(a => a.Delay_Time = 100f);
            if (withHub) new GameObject("Hub").AddComponent<AssignAdIds_Zq>();
            var guarded = new GameObject("Guarded");
            guarded.SetActive(false);
            var panel = new GameObject("Gate");
            // The panel is switched off before the component is added, so the gate does not open
            // until its fields and buttons are in place.
            panel.SetActive(false);
            var content = new GameObject("Content", panel.Transform);
            RectTransform.Of(content).AnchoredPosition = new Vector2(5f, 40f);
            foreach (var name in new[] { "Lhs", "Rhs", "Ans" }) new GameObject(name, content.Transform).AddComponent<Image>();
            var sum = panel.AddComponent<AdditionParentalPanel>(p =>
            {
                p.lhs = Find(content, "Lhs");
                p.rhs = Find(content, "Rhs");
                p.ans = Find(content, "Ans");
                // Six pictures serve both terms, while the answer needs ten, as the largest sum is
                // 6 + 4.
                p.imges = Enumerable.Range(1, 6).Select(Number).ToList();
                p.ansImg = Enumerable.Range(1, 10).Select(Number).ToList();
                p.activeObject = guarded;
                p.size = 0.8f;
                p.pos = -30f;
            });
            for (var n = 1; n <= 10; n++)
            {
                var button = new GameObject($"N{n}", content.Transform).AddComponent<Button>();
                button.Clicked.AddListener(sum.CheckAnswer, n);
                buttons.Add(button);
            }
            // Assigned last because the buttons need the component for their listener, so they
            // cannot exist when its callback runs. The panel is still inactive here.
            sum.AllNumbers = buttons;
        });
        var gatePanel = game.Host.AllObjects.First(o => o.Name == "Gate");
        return new Gate
        {
            Game = game, Panel = gatePanel, Sum = gatePanel.GetComponent<AdditionParentalPanel>()!,
            Guarded = game.Host.AllObjects.First(o => o.Name == "Guarded"), Buttons = buttons,
        };
    }

    /// <summary>
    /// Looks at direct children only, and throws if the name is missing.
    /// </summary>
    static GameObject Find(GameObject parent, string name) => parent.Transform.Children.First(c => c.GameObject.Name == name).GameObject;

    [Fact]
    public void The_sum_stays_between_two_and_ten_and_its_pictures_match()
    {
        var g = Start();
        using var _ = g.Game;
        var sums = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            g.Open();
            var (a, b) = (g.Shown("Lhs"), g.Shown("Rhs"));
            Assert.InRange(a, 1, 6);
            Assert.InRange(b, 1, 4);
            Assert.Equal(a + b, g.Sum.answer);
            sums.Add(g.Sum.answer);
            // Closing the panel lets the next Open count as a new activation and draw a new sum.
            g.Panel.SetActive(false);
        }
        // Range takes a start and a count, so this is 2 to 10: all nine sums must turn up in the
        // 200 rounds.
        Assert.Equal(Enumerable.Range(2, 9), sums.OrderBy(s => s));
    }

    [Fact]
    public void A_right_answer_opens_the_guarded_object_and_closes_the_gate_a_second_later()
    {
        var g = Start();
        using var _ = g.Game;
        g.Open();
        g.Tap(g.Sum.answer);
        Assert.Equal(g.Sum.answer, g.Shown("Ans"));
        // The two runs bracket the delay: at 0.9 seconds nothing has changed, and at 1.1 seconds
        // the gate has closed.
        g.Game.RunSeconds(0.9f);
        Assert.True(g.Panel.ActiveSelf);
        Assert.False(g.Guarded.ActiveSelf);
        g.Game.RunSeconds(0.2f);
        Assert.False(g.Panel.ActiveSelf);
        Assert.True(g.Guarded.ActiveSelf);
    }

    [Fact]
    public void A_wrong_answer_only_closes_the_gate_and_shows_the_banner_again()
    {
        var g = Start();
        using var _ = g.Game;
        g.Game.RunSeconds(1.5f);
        g.Open();
        g.Tap(g.Sum.answer == 10 ? 9 : g.Sum.answer + 1);
        g.Game.RunSeconds(1.1f);
        Assert.False(g.Panel.ActiveSelf);
        Assert.False(g.Guarded.ActiveSelf);
        Assert.True(g.Game.Logged("No Correct"));
        Assert.NotNull(g.Game.Sdk<AdNetwork>().VisibleBanner);
    }

    [Fact]
    public void Without_the_service_hub_a_wrong_answer_leaves_the_banner_alone()
    {
        // Differs from the previous test only in leaving out the hub, so the missing banner can be
        // put down to that.
        var g = Start(withHub: false);
        using var _ = g.Game;
        g.Game.RunSeconds(1.5f);
        g.Open();
        g.Tap(g.Sum.answer == 10 ? 9 : g.Sum.answer + 1);
        g.Game.RunSeconds(1.1f);
        Assert.Null(g.Game.Sdk<AdNetwork>().VisibleBanner);
    }

    [Fact]
    public void One_tap_per_question_and_a_new_question_each_time_the_gate_opens()
    {
        var g = Start();
        using var _ = g.Game;
        g.Open();
        var wrong = g.Sum.answer == 10 ? 9 : g.Sum.answer + 1;
        g.Tap(wrong);
        g.Tap(g.Sum.answer);
        // The picture still shows the first number, which proves that the second tap was ignored
        // although it was right.
        Assert.Equal(wrong, g.Shown("Ans"));
        g.Game.RunSeconds(1.1f);
        Assert.False(g.Guarded.ActiveSelf);

        var questions = new List<(int, int)>();
        for (var i = 0; i < 6; i++)
        {
            g.Open();
            Assert.All(g.Buttons, b => Assert.True(b.Interactable));
            Assert.False(g.Game.Host.AllObjects.First(o => o.Name == "Ans").ActiveSelf);
            questions.Add((g.Shown("Lhs"), g.Shown("Rhs")));
            // Closes the gate without an answer, so the next round opens it afresh.
            g.Sum.cross();
        }
        // Repeats are allowed among the six random questions; they just must not all be the same.
        Assert.True(questions.Distinct().Count() > 1);
    }

    [Fact]
    public void A_gate_for_the_rating_only_logs_on_a_right_answer()
    {
        var g = Start();
        using var _ = g.Game;
        // Must be set before the tap: in this mode a right answer writes the log line and leaves
        // the guarded object closed.
        g.Sum.ParentPanelControll(true);
        g.Open();
        g.Tap(g.Sum.answer);
        g.Game.RunSeconds(1.1f);
        Assert.True(g.Game.Logged("Rate us"));
        Assert.False(g.Guarded.ActiveSelf);
    }

    /// <summary>
    /// With AdsTest at 0 the content takes the size and pos given in Start, 0.8 and -30. With 1 it
    /// keeps its own scale of 1 and height of 40. X stays at 5 in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f, -30f)]
    [InlineData(1, 1f, 40f)]
    public void Without_a_banner_the_content_takes_the_no_banner_layout(int adsTest, float scale, float y)
    {
        var g = Start(adsTest);
        using var _ = g.Game;
        g.Open();
        var content = g.Panel.Transform.Children[0];
        Assert.Equal(scale, content.LocalScale.X);
        Assert.Equal(new Vector2(5f, y), RectTransform.Of(content.GameObject).AnchoredPosition);
    }
}
