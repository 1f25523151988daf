/*
 * Takes pictures of the running game and judges the menu's buttons by their pixels. Ring samples a
 * circle inside a button's box and returns a middling value; Colourfulness and Lightness differ
 * only in what they measure at each pixel. One test compares buttons that answer with those that
 * do not, the other a single button before and after it is chosen.
 */
using SkiaSharp;
using Zarelle.Content;
using Zarelle.Game;

namespace Zarelle.Desktop.Tests;

/// <summary>What a child sees, read off the picture.</summary>
public class LookTests
{
    [Fact]
    public void Menu_buttons_that_do_not_answer_are_drawn_grey_and_the_one_that_does_in_its_colours()
    {
        using var game = Playing.WithRacesWon(0).EnterRace().SteerRace().WaitForResults().Wait(1);
        using var photographer = new Photographer();
        using var picture = photographer.Take();

        // A button that is partly off either side is left out, because its samples could fall
        // outside the picture.
        var shown = ActivityMenu.instance.activities.Where(activity => activity.Object.ActiveInScene
            && activity.Object.Get<UiRect>() is { OnScreen: var box } && box.Width > 0 && box.Min.X >= 0 && box.Max.X <= Screen.Width).ToList();
        // Both kinds must be on show, or the loop below would check only one of its two limits.
        Assert.Contains(shown, activity => activity.Object.Require<Button>().Interactable);
        Assert.Contains(shown, activity => !activity.Object.Require<Button>().Interactable);
        foreach (var activity in shown)
        {
            var answers = activity.Object.Require<Button>().Interactable;
            var colourfulness = Colourfulness(picture, activity.Object.Require<UiRect>().OnScreen);
            // Pure red measures 1 and any grey 0. A value between 0.15 and 0.3 fails either way,
            // so the two kinds must be clearly apart.
            Assert.True(answers ? colourfulness > 0.3f : colourfulness < 0.15f,
                $"{activity.activityType}, which {(answers ? "answers" : "does not answer")}, is drawn {colourfulness:0.00} colourful");
        }
    }

    [Fact]
    public void The_button_of_the_place_she_is_in_stays_bright_in_its_own_colours()
    {
        using var game = Playing.FromRoom(saved: Playing.ShellIsKnown).Wait(1);
        using var photographer = new Photographer();
        var before = Sweet(photographer, "Menu/Shell");

        game.TapMenu("Shell").Wait(4);
        var chosen = Sweet(photographer, "Menu/Shell");

        Assert.True(game.Find<Button>("Menu/Shell").Interactable);
        Assert.True(chosen.Lightness >= 0.85f * before.Lightness && chosen.Colourfulness > 0.3f,
            $"chosen, it is drawn {chosen.Colourfulness:0.00} colourful and {chosen.Lightness:0.00} light, against {before.Colourfulness:0.00} and {before.Lightness:0.00} before");

        (float Colourfulness, float Lightness) Sweet(Photographer camera, string path)
        {
            using var picture = camera.Take();
            var box = game.Find<UiRect>(path).OnScreen;
            return (Colourfulness(picture, box), Lightness(picture, box));
        }
    }

    /// <summary>The middling spread of the channels around the sweet, between its picture and its rim.</summary>
    static float Colourfulness(SKBitmap picture, Rect box) => Ring(picture, box,
        pixel => (Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))) / 255f);

    /// <summary>The middling brightness around the sweet, as the mean of its channels.</summary>
    static float Lightness(SKBitmap picture, Rect box) => Ring(picture, box, pixel => (pixel.Red + pixel.Green + pixel.Blue) / 765f);

    static float Ring(SKBitmap picture, Rect box, Func<SKColor, float> measure)
    {
        // The part of the picture that has the screen's proportions, so screen positions are
        // scaled to it and not to the whole bitmap.
        var area = PixelRect.Fit(Screen.Aspect, picture.Width, picture.Height);
        var values = Enumerable.Range(0, 16).Select(i =>
        {
            // Sixteen points, 22.5 degrees apart, at 82 per cent of the way from the centre to the
            // side of the box.
            var point = box.Centre + 0.41f * box.Width * new Vector2(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16));
            var share = point / Screen.Size;
            // Screen heights count upwards and bitmap rows downwards, so a point a quarter of the
            // way up is read three quarters of the way down.
            return measure(picture.GetPixel(area.X + (int)(share.X * area.Width), area.Y + (int)((1 - share.Y) * area.Height)));
        }).Order().ToList();
        // The ninth of sixteen sorted values, which a few stray pixels cannot sway as they would a
        // mean.
        return values[values.Count / 2];
    }
}
