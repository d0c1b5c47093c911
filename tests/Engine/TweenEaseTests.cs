/*
 * Checks the curves behind the tweens by calling Eases.Evaluate directly with a time from 0 to 1,
 * without a game. One test runs over the values of the Ease enum, so a newly added ease is covered
 * without a change here; the others pin known points and the effect of the shape amount.
 */
using Vromble.Engine;

namespace Vromble.Tests.Engine;

public class TweenEaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        // Compared exactly, since a tween has to land on its end value and not just near it.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        for (var i = 1; i < 100; i++)
            Assert.True(float.IsFinite(Eases.Evaluate(ease, i / 100f)));
    }

    /// <summary>
    /// The expected values follow from the formulas: InOutQuad at 0.25 is 2 × 0.25² = 0.125, and
    /// InExpo at 0.5 is 2 to the power -5 = 0.03125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.Flash, 1f / 3f, 1f)]      // three half-swings: there, back, there again
    [InlineData(Ease.Flash, 2f / 3f, 0f)]
    [InlineData(Ease.InOutFlash, 0.5f, 0.5f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.True(MathF.Abs(expected - Eases.Evaluate(ease, t)) < 1e-4f, $"{ease}({t}) = {Eases.Evaluate(ease, t)}");

    [Fact]
    public void Shape_amounts_change_overshoot_and_flash_count()
    {
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.6f) > 1f);
        // With no overshoot the back curve is reduced to the plain cubic one.
        Assert.Equal(Eases.Evaluate(Ease.OutCubic, 0.6f), Eases.Evaluate(Ease.OutBack, 0.6f, amount: 0f), 4);
        // A single half-swing is the sine curve from 0 to 1.
        Assert.Equal(Eases.Evaluate(Ease.InOutSine, 0.3f), Eases.Evaluate(Ease.Flash, 0.3f, amount: 1f), 4);
        Assert.Equal(1f, Eases.Evaluate(Ease.Flash, 1f, amount: 4f));   // an even count rounds to an odd one, so it still ends at 1
        // The highest of 99 samples stands for the peak, which a larger amplitude must raise.
        float Peak(float amplitude) => Enumerable.Range(1, 99).Max(i => Eases.Evaluate(Ease.OutElastic, i / 100f, amplitude));
        Assert.True(Peak(1f) > 1f);
        Assert.True(Peak(2f) > Peak(1f));
    }
}
