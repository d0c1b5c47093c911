/// <summary>What a track pick-up is.</summary>
public enum ScoreType { Coin = 0, Fuel = 1 }
