/*
 * Starts a game over a small scene with the ad services and one button, and keeps what the tests
 * need to look at afterwards. The constructor applies the config change, then the adjustment of
 * the outside services, and returns once the ad config has left its loading state. Show collects
 * the results in Outcomes, and Dispose ends the game.
 */
using System.Text.Json.Nodes;

namespace Zarelle.Ads.Tests;

/// <summary>The real service object over a scene with one big button, and a record of what the ads paid.</summary>
sealed class Viewer : IDisposable
{
    public Viewer(Action<JsonNode>? config = null, Func<Outside, Outside>? adjust = null)
    {
        Game = Playing.Start(GameDefinition.Of(Build, ZarelleGame.Definition.Resources), outside =>
        {
            if (config is not null) Playing.WithAppConfig(config)(outside);
            return adjust?.Invoke(outside) ?? outside;
        });
        // The three extra steps give the networks time to start and load, so tests can show an ad
        // at once.
        Game.WaitUntil(() => AdServices.state != AdServices.STATE_LOADING_CONFIG).Step(3);
    }

    public Playing Game { get; }
    public List<bool> Outcomes { get; } = [];
    public int ToyTaps { get; private set; }

    /// <summary>Replaces every network and ad with one network, which fills "reward_coins" with one type of ad.</summary>
    public static Action<JsonNode> Only(int network, string type, string? key = "1001", string key2 = "token") => config =>
    {
        config["ads"] = new JsonArray();
        config["ad_networks"] = new JsonArray(Network(network, key2));
        // Set for every type, so that interstitial ads are not blocked by the switch.
        config["settings"]!["interstitial_ads_enabled"] = true;
        config.WithAd("reward_coins", type, network, key);
    };

    /// <summary>
    /// The plain keys belong to the child setting and the no_comp keys to the adult one, so a
    /// recorded init call reveals which pair was chosen.
    /// </summary>
    public static JsonObject Network(int id, string key2 = "token") => new()
    {
        ["ad_network_id"] = id, ["title"] = "Network" + id,
        ["settings"] = new JsonObject
        {
            ["enabled"] = true, ["allow_no_comp"] = true,
            ["key1"] = "child", ["key2"] = key2, ["key1_no_comp"] = "adult", ["key2_no_comp"] = "adult token",
        },
    };

    public bool Show(string keyword = "reward_coins") => AdServices.ShowAd(new(keyword), Outcomes.Add);

    public void Dispose() => Game.Dispose();

    void Build(SceneObject scene)
    {
        scene.AddServices();
        scene.Child("Toy").With(new Canvas()).With(new UiImage { CatchesPointer = true })
            .With(new Button { Clicked = { () => ToyTaps++ } });
    }
}
