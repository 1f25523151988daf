/*
 * Sends links through the router and checks which controller method is called and what is logged.
 * Each case launches with one link and then receives a second, valid one, which shows that a bad
 * launch link does not stop the routing. The controller writes its calls to a list, where
 * arguments that were left out appear as their defaults.
 */
namespace Zarelle.Core.Tests;

public class DeepLinkTests
{
    /// <summary>
    /// Items are split at semicolons before %20 is decoded. A missing or empty level gives 0 and a
    /// missing day Sunday. A value that cannot be converted is logged but the call still goes
    /// ahead, while a repeated parameter prevents it. Scheme, host and path are matched with regard
    /// to case.
    /// </summary>
    [Theory]
    [InlineData("enginedl://mylink/open?level=3&items=a;b%20c&day=Friday&other=1", "3 a,b c Friday", null)]
    [InlineData("enginedl://mylink/open/?level=&items=a", "0 a Sunday", null)]
    [InlineData("enginedl://mylink/open?level=2&day=friday", "2  Sunday", "day cannot be converted")]
    [InlineData("enginedl://mylink/open?level=1&level=2", null, "twice")]
    [InlineData("not a link", null, "Cannot route")]
    [InlineData("x/y?level=3", null, "has no scheme")]
    [InlineData("/mylink/open?level=3", null, "has no scheme")]
    [InlineData(@"\\mylink\open?level=3", null, "has no scheme")]
    [InlineData("//mylink/open?level=3", null, "has no scheme")]
    [InlineData(":mylink/open?level=3", null, "has no scheme")]
    [InlineData("enginedl://mylink/disabled", null, null)]
    [InlineData("enginedl://mylink/elsewhere", null, null)]
    [InlineData("enginedl://other/open", null, null)]
    [InlineData("EngineDL://MyLink/open", null, null)]
    [InlineData("enginedl://mylink/Open", null, null)]
    public void A_launch_link_is_routed_or_left_and_later_links_still_work(string link, string? call, string? complaint)
    {
        var controller = new Controller();
        // Slashes around a configured path do not matter. The disabled link and the one listed
        // only for ios have methods below, so it is the configuration that keeps them from being
        // called.
        var config = new DeepLinkConfigObject(
            new("android", [new("enginedl", "mylink", "/open/"), new("enginedl", "mylink", "disabled", enabled: false)]),
            new("ios", [new("enginedl", "mylink", "elsewhere")]));
        using var install = new Install(adjust: outside => outside with { DeepLink = link })
        {
            Build = root => root.Child("Router").With(new DeepLinkingManager { deep_link_config = config, controllers = [controller] }),
        };

        install.Launch();
        App.ReceiveLink("enginedl://mylink/open?level=9");
        install.Step();

        // The second link's call comes last in each case. The two spaces enclose its empty item
        // list.
        Assert.Equal(call is null ? ["9  Sunday"] : [call, "9  Sunday"], controller.Calls);
        if (complaint is null) Assert.Empty(SDKDebug.logQueue);
        else Assert.Contains(complaint, Assert.Single(SDKDebug.logQueue).message);
    }

    [DLController("mylink")]
    sealed class Controller
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Private methods are reached through their attributes, with parameters matched to the
        /// query by name.
        /// </summary>
        [DLRoute("open")]
        void Open(int level, string[]? items, DayOfWeek day) => Calls.Add($"{level} {string.Join(',', items ?? [])} {day}");

        [DLRoute("disabled")]
        void Disabled() => Calls.Add("disabled");

        [DLRoute("elsewhere")]
        void Elsewhere() => Calls.Add("elsewhere");
    }
}
