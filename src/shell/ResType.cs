/// <summary>The three screen shapes the layouts tell apart.</summary>
public enum ResType
{
    /// <summary>16:9-like phones.</summary>
    iphone6 = 0,
    /// <summary>2:1 and wider phones.</summary>
    iphonex = 1,
    /// <summary>4:3 and 16:10 tablets.</summary>
    tab = 2,
}
