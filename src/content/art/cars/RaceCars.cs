namespace Vromble.Game.Art;

static class RaceCars
{
    public static readonly CarDesign[] All = System.Linq.Enumerable.Repeat(EverydayCars.All[0], 10).ToArray();
}
