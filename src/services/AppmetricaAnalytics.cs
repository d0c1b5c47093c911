using System.Text;
using Vromble.Engine;

/// <summary>Sends a short list of texts to the second analytics service as nested JSON text, named after its kind.</summary>
public static class AppmetricaAnalytics
{
    /// <summary>One builder, cleared by every call (main thread only).</summary>
    public static readonly StringBuilder stringBuilder = new();

    /// <summary>
    /// One text gives a JSON string, two an object with one member, three an object holding an object, and so on:
    /// {"p0":{"p1":"p2"}}. The texts go in as they are, unescaped. An empty list sends nothing.
    /// </summary>
    public static void ReportCustomEvent(AnalyticsType type, params string[]? texts)
    {
        texts ??= Array.Empty<string>();
        var payload = Payload(texts);
        Log.Info("Matrica : " + type + payload);
        if (texts.Length > 0) ReportingService.Current.ReportEvent(type.ToString(), payload);
    }

    static string Payload(string[] texts)
    {
        stringBuilder.Clear();
        if (texts.Length == 0) return "";
        for (var i = 0; i < texts.Length - 1; i++) stringBuilder.Append("{\"").Append(texts[i]).Append("\":");
        stringBuilder.Append('"').Append(texts[^1]).Append('"');
        stringBuilder.Append('}', texts.Length - 1);
        return stringBuilder.ToString();
    }
}
