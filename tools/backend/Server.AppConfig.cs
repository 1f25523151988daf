using System.Text.Json.Nodes;

namespace Zarelle.Backend;

public sealed partial class Server
{
    public const string FirstConfigPath = "/config/1", SecondConfigPath = "/config/2";

    /// <summary>What both config hosts serve: the game's embedded config, with its services switched on and pointed here.</summary>
    public JsonNode AppConfig { get; } = JsonNode.Parse(typeof(Server).Assembly.GetManifestResourceStream("app_config")!)!;

    public JsonNode AppSettings => AppConfig["settings"]!;

    void MapAppConfig() => app.MapGet("/config/{host}/{file}.json", () => Results.Text(AppConfig.ToJsonString(), "application/json"));

    void PointAtAppConfig()
    {
        GameSettings["first_config_host"] = $"{Url}{FirstConfigPath}/";
        GameSettings["second_config_host"] = $"{Url}{SecondConfigPath}/";
        AppConfig["info"]!["country"] = "GB";
    }
}
