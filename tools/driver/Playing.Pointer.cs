namespace Zarelle.Driver;

// Everything here goes through the same feed as the window's mouse.
public sealed partial class Playing
{
    const float TapSeconds = 0.13f;

    /// <summary>Waits until the thing can be pressed, and fails naming what is in the way if a child could not have tapped it.</summary>
    public Playing Tap(string path) => Tap(Reach(path));

    public Playing Tap(SceneObject thing) => Tap(Reach(thing));
    public Playing Tap(Vector2 point) => Press(point).Wait(TapSeconds).Release();

    /// <summary>Taps a link in the text at a path.</summary>
    public Playing TapLink(string path, string id)
    {
        Reach(path);
        return Tap(Find<UiText>(path).PointOfLink(id) ?? throw new PlayFailure($"\"{path}\" has no link \"{id}\"."));
    }

    public Playing Hold(string path, float seconds) => Press(path).Wait(seconds).Release();

    /// <summary>Puts the finger down and leaves it there.</summary>
    public Playing Press(string path) => Press(Reach(path));

    public Playing Press(Vector2 point)
    {
        InputFeed.Press(point);
        return Step();
    }

    public Playing MoveTo(string path, float seconds = 0.4f) => MoveTo(() => PlaceOf(path), seconds);
    public Playing MoveTo(Vector2 point, float seconds = 0.4f) => MoveTo(() => point, seconds);

    /// <summary>Rubs to and fro around where the finger is, as when soaping or brushing.</summary>
    public Playing Rub(float seconds, float radius = 60)
    {
        var middle = Pointer.Position;
        for (var step = 1; step <= StepsIn(seconds); step++)
        {
            InputFeed.Move(middle + new Vector2(MathF.Sin(step * 0.21f), MathF.Sin(step * 0.13f)) * radius);
            Step();
        }
        return this;
    }

    public Playing Release()
    {
        InputFeed.Release(Pointer.Position);
        return Step(2);
    }

    /// <summary>Holds the thing still for a moment, as one does to pick it up, then carries it over and lets go.</summary>
    public Playing Drag(string path, string onto, float seconds = 0.4f) => Press(path).Wait(0.25f).MoveTo(onto, seconds).Step(2).Release();

    public Playing Drag(string path, Vector2 to, float seconds = 0.4f) => Press(path).Wait(0.25f).MoveTo(to, seconds).Step(2).Release();

    /// <summary>
    /// Rests the finger on a point, then pulls it for half a second at a speed in pixels a second, along a way turned from it by some
    /// degrees anticlockwise. The finger stays down.
    /// </summary>
    public Playing Pull(Vector2 from, Vector2 way, float degrees, float speed, float rest = 0)
    {
        const float Seconds = 0.5f;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var turned = Vector2.Normalize(new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos));
        return Press(from).Wait(rest).MoveTo(from + turned * speed * Seconds, Seconds);
    }

    /// <summary>Lets go while still moving.</summary>
    public Playing Swipe(string path, Vector2 by, float seconds = 0.2f) => Swipe(Reach(path), by, seconds);

    public Playing Swipe(Vector2 from, Vector2 by, float seconds = 0.2f) => Press(from).MoveTo(from + by, seconds).Release();

    /// <summary>Turns the wheel over a thing. Negative notches go down a list.</summary>
    public Playing Scroll(string path, float notches)
    {
        InputFeed.Move(Reach(path));
        InputFeed.Wheel(new Vector2(0, notches));
        return Step();
    }

    /// <summary>Taps a text field, types, and presses Enter.</summary>
    public Playing Type(string path, string text)
    {
        Tap(path);
        if (!Keyboard.IsWanted) throw new PlayFailure($"\"{path}\" takes no typing.");
        InputFeed.Type(text);
        InputFeed.PressKey(Key.Enter);
        return Step();
    }

    Playing MoveTo(Func<Vector2> goal, float seconds)
    {
        var (from, count) = (Pointer.Position, Math.Max(1, StepsIn(seconds)));
        for (var step = 1; step <= count; step++)
        {
            InputFeed.Move(Vectors.Lerp(from, goal(), (float)step / count));
            Step();
        }
        return this;
    }
}
