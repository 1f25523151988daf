/*
 * Plays small scenes through the Playing driver and checks that a press, tap or restart has the
 * effect a player would get, or fails with a message that names the obstacle. The tests that need
 * a button build it with Bath, whose click handler raises the taps field that the assertions read.
 * xUnit makes a new instance for each case, so taps starts from zero.
 */
using Zarelle.Content;

namespace Zarelle.Desktop.Tests;

public sealed class DriverTests
{
    int taps;

    [Fact]
    public void A_kit_button_squashes_and_sounds_in_the_step_of_the_press()
    {
        using var game = Playing.Start(root => Bath(root.Overlay("Menu")));
        var sounds = new List<Sound>();
        Audio.Played += sounds.Add;

        // Only the press has happened when the next lines look, so a squash or sound that waited
        // for the release would fail them.
        game.Press("Menu/Bath");
        Assert.True(game.Find("Bath/Face").LocalScale.Y < 0.9f);
        Assert.Equal([UiSounds.Click], sounds);

        game.Release().Wait(2);
        Assert.Equal((1, Vector3.One), (taps, game.Find("Bath/Face").LocalScale));
    }

    [Theory]
    [InlineData("covered", "\"Popup/Dimmer\" is in the way")]
    [InlineData("hidden", "not active")]
    [InlineData("away", "off the screen")]
    [InlineData("disabled", "not interactable")]
    public void A_tap_that_a_child_could_not_make_fails_and_says_why(string trouble, string reason)
    {
        using var game = Playing.Start(root =>
        {
            // Each case spoils one thing only, so the reason in the message can come from nothing
            // else.
            var button = Bath(root.Overlay("Menu")).At(trouble == "away" ? 900 : 0, 0);
            (button.Object.Active, button.Interactable) = (trouble != "hidden", trouble != "disabled");
            if (trouble == "covered") root.Overlay("Popup").Dimmer();
        });
        game.Patience = 0.1f;

        Assert.Contains(reason, Assert.Throws<PlayFailure>(() => game.Tap("Bath")).Message);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void A_tap_finds_the_uncovered_part_of_a_thing_in_the_world()
    {
        using var game = Playing.Start(root =>
        {
            root.Child("Camera").Add(new Camera());
            root.Child("Toy", new Vector3(0, 0, 10), scale: 3).With(new BoxCollider()).Add(new PointerRelay { Clicked = { () => taps++ } });
            root.Overlay("Hud").Panel("Panel", 200, 200);
        });

        game.Tap("Toy");

        Assert.Equal(1, taps);
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_play()
    {
        using var game = Playing.Start(root => Bath(root.Overlay("Menu")).Clicked.Add(() => throw new InvalidOperationException("Splash")));

        Assert.Contains("Splash", Assert.Throws<PlayFailure>(() => game.Tap("Bath")).Message);
    }

    [Fact]
    public void A_restart_keeps_the_data_and_moves_the_clock()
    {
        using var game = Playing.Start(_ => { });
        var left = Clock.Now;
        File.WriteAllText(Path.Combine(game.Run.Outside.DataDirectory, "note.txt"), "kept");

        game.Restart(away: TimeSpan.FromHours(3));

        Assert.Equal("kept", File.ReadAllText(Path.Combine(game.Run.Outside.DataDirectory, "note.txt")));
        // The tolerance of 0.001 hours is 3.6 seconds, room for the time that the restart itself
        // takes.
        Assert.Equal(3, (Clock.Now - left).TotalHours, 0.001);
    }

    Button Bath(SceneObject menu) => menu.RoundButton("Bath", Icons.Bath, Palette.Sky, () => taps++);
}
