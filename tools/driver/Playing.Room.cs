using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    public int Coins => CurrencyUI.instance.coinsCount;
    public int Diamonds => CurrencyUI.instance.diamondsCount;
    public CharacterController Heroine => CharacterController.instance;
    public ActivityType Activity => ActivityMenu.instance.GetCurrentActivity();

    /// <summary>Launches the real game and presses Play.</summary>
    public static Playing FromRoom() => FromRoom(null);

    /// <param name="saved">Runs under the splash, to put what earlier play would have left into the saved data.</param>
    public static Playing FromRoom(Func<Outside, Outside>? adjust = null, Action? saved = null)
    {
        var game = Start(adjust: adjust);
        saved?.Invoke();
        return game.PressPlay();
    }

    /// <summary>Waits out the splash, and leaves the title.</summary>
    public Playing PressPlay() => Tap("Title/Play").WaitUntil(() => !IntroScreen.instance.Object.Active);

    /// <summary>Quits, launches again and presses Play.</summary>
    public Playing PlayAgain(TimeSpan away = default) => Restart(away).PressPlay();

    public bool Owns(string itemId) => SavedData.GetInt(itemId + "_owned") == 1;

    /// <summary>Slides the strip until a button is in reach, and taps it.</summary>
    public Playing TapMenu(string name)
    {
        var path = "Menu/Strip/" + name;
        WaitUntil(() => Find(path).ActiveInScene);
        for (var tries = 0; tries < 6 && PlaceOf(path) is var place && MathF.Abs(place.X - Screen.Width / 2f) > 380; tries++)
            Swipe(place with { X = Screen.Width / 2f }, new Vector2(MathF.CopySign(260, Screen.Width / 2f - place.X), 0), seconds: 0.5f)
                .Wait(1);
        return Tap(path);
    }

    /// <summary>Taps a button of the strip, and waits until she has got there and its activity has begun.</summary>
    public Playing GoTo(string name)
    {
        var type = Find<Activity>("Menu/Strip/" + name).activityType;
        return TapMenu(name).WaitUntil(() => Activity == type);
    }
}
