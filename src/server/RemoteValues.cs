using System.Text.Json.Nodes;

namespace Baize.Server;

/// <summary>The remote configuration that the local server hands out. Every value is a text.</summary>
internal static class RemoteValues
{
    public static string Json() => new JsonObject
    {
        ["inter_ads_interval_sec"] = "300",
        ["levels_without_ads"] = "[1,2,3,4,5,999]",
        ["notifications_list"] = """
            [{"Title": "Your gift is ready", "Text": "The daily gift is waiting at the hall.", "Time": 24},
             {"Title": "The table is free", "Text": "Chalk up: this week's ratings are still open.", "Time": 72}]
            """,
    }.ToJsonString();
}
