/*
 * Defines a game whose first listed scene is built in code, beside the account scenes, on the real
 * game's resources. Build adds the services and accounts to the root, then lays the login pieces,
 * a web link and a guarded button on one canvas.
 */
using Zarelle.Accounts;

namespace Zarelle.Driver;

/// <summary>A small scene with the account pieces that the game itself places nowhere.</summary>
public static class AccountSampler
{
    public const string Page = "https://zarelle.example/parents", StorePage = "https://zarelle.example/store";

    public static GameDefinition Definition { get; } =
        new([new("Sampler", Build), .. AccountServices.Scenes], ZarelleGame.Definition.Resources);

    static void Build(SceneObject root)
    {
        root.AddServices();
        root.AddAccounts();
        var canvas = root.Overlay("Sampler");
        canvas.Image("Wall", null, tint: Palette.Blush).Stretch();
        canvas.AddLogo().At(0, 440);
        canvas.AddInGameLogin().At(Anchor.TopRight, -96, -96);
        canvas.AddFirstSceneLogin().At(0, 60);
        canvas.AddWebLink("Our website",
            new URLLink { url = Page, google_url = StorePage, openInBrowser = true, parentalGateCheck = true }).At(0, -90);
        canvas.CalmButton("Offer", "Login pop-up", () => LoginPieces.LoginPopUp.Spawn(), 360, 112).At(0, -240);

        // The guarded button has no action of its own, so the gate's callbacks report here. Each
        // overwrites the text: a close raised after a right answer would leave "Closed".
        var outcome = canvas.Words("Outcome", "", 360, 80).At(0, -510);
        var guard = root.AddMathGate().Guards(canvas.CalmButton("Guarded", "Ask a sum", null, 360, 112).At(0, -390));
        guard.onCorrectAnswer.Add(() => outcome.Text = "Right");
        guard.onWrongAnswer.Add(() => outcome.Text = "Wrong");
        guard.onClose.Add(() => outcome.Text = "Closed");
    }
}
