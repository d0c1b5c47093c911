using System.Net;

namespace Vromble.Engine;

/// <summary>How the device reaches a network.</summary>
public enum NetworkReach { None, Carrier, LocalNetwork }

/// <summary>
/// The stand-in for the device's network: whether it reports a connection, and echo requests. Nothing is sent
/// anywhere: only the loopback address is "pinged" (it answers as scripted); any other address is refused with a
/// log line and its request ends at once without a reply.
/// </summary>
public sealed class Connectivity
{
    readonly MainThreadQueue _main;

    public Connectivity(GameHost host) { _main = host.GetSystem<MainThreadQueue>(); }

    public static Connectivity Current => Sdk.Get<Connectivity>();

    /// <summary>Scripted: the connection the device reports.</summary>
    public NetworkReach Reach { get; set; } = NetworkReach.LocalNetwork;
    /// <summary>Scripted: the reply time of a loopback echo in milliseconds; null when the request ends without a reply.</summary>
    public int? ReplyMs { get; set; } = 1;
    /// <summary>Scripted: unscaled seconds until a loopback request is done; infinity when it never is.</summary>
    public float ReplyAfter { get; set; } = 0.03f;

    public bool HasNetwork => Reach != NetworkReach.None;

    /// <summary>Sends one echo request; read the ping's done flag and reply time later.</summary>
    public Ping StartPing(string address)
    {
        var ping = new Ping(address);
        if (!IPAddress.TryParse(address, out var ip) || !IPAddress.IsLoopback(ip))
        {
            Log.Error($"ping to '{address}' refused: only the loopback address is pinged");
            ping.Finish(null);
            return ping;
        }
        if (float.IsPositiveInfinity(ReplyAfter)) return ping;
        var reply = ReplyMs;
        _main.PostAfter(ReplyAfter, () => ping.Finish(reply));
        return ping;
    }
}

/// <summary>One echo request: done once it was answered or given up; the reply time in milliseconds.</summary>
public sealed class Ping
{
    /// <summary>The reply time of a request without a reply: above any limit, so it never passes as a quick answer.</summary>
    public const int NoReply = int.MaxValue;

    internal Ping(string address) { Address = address; }

    public string Address { get; }
    public bool IsDone { get; private set; }
    /// <summary>Milliseconds from request to reply; <see cref="NoReply"/> while there is none.</summary>
    public int Time { get; private set; } = NoReply;
    public bool HasReply => Time != NoReply;

    internal void Finish(int? replyMs)
    {
        Time = replyMs is >= 0 ? replyMs.Value : NoReply;
        IsDone = true;
    }
}
