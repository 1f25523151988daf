/*
 * Pictures the parents' screens in three games: one started without a backend, one against a
 * Server, and one on the sampler's definition. The second follows an account from the gate through
 * a failed sign-in, its panel and its deletion, so each step there needs the one before it.
 */
using Zarelle.Backend;

namespace Zarelle.Playtest;

/// <summary>The screens for parents: offline, against the backend, and the pieces that the game places nowhere.</summary>
sealed class AccountsStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start().Tap("Title/Login").Wait(1);
        tour.Picture("loading");
        game.WaitFor("Retry/Again");
        tour.Picture("retry");

        using var server = new Server();
        server.AppConfig.WithAds(AdPlan.Panel);
        game = tour.Start(adjust: Playing.WithBackend(server)).Tap("Title/Login");
        // Follows the tap with no wait between, or the gate would already be open in the first
        // frame.
        tour.Strip("gate-opening", seconds: 0.6f);
        game.Wait(1).Swipe("Parental gate/Wheel", new Vector2(0, -300)).Wait(2);
        tour.Picture("gate");
        game.AnswerGate(30).Wait(1);
        tour.Picture("sign-in");
        // The accounts path answers 500 until it is mended, so the sign-in by e-mail fails for its
        // picture and the one with Google can then succeed.
        server.Answer(Server.AccountsPath, 500);
        game.Tap("Sign in/E-mail").SignIn();
        tour.Picture("sign-in-failed");
        server.Mend(Server.AccountsPath);
        game.Tap("Sign in/Google").Wait(2);
        tour.Picture("title");

        game.OpenAccountPanel().Wait(1);
        tour.Picture("panel");
        game.Tap("Consent/More").Wait(1.2f);
        tour.Picture("consent");
        game.Tap("Consent/Less").Wait(1.2f).Tap("Account/Details").Wait(0.5f);
        tour.Picture("details");
        game.Tap("Details pop-up/Delete").Wait(0.5f);
        tour.Picture("delete");
        // Confirming is not enough: the gate has to be answered again before the account is
        // deleted.
        game.Tap("Delete pop-up/Confirm").AnswerGate().Wait(1);
        tour.Picture("deleted");

        game = tour.Start(AccountSampler.Definition).Wait(0.5f);
        tour.Picture("buttons");
        game.Tap("Sampler/Guarded").Wait(1);
        tour.Picture("sum");
        game.Tap("Sum gate/Close").Tap("Sampler/Offer").Wait(1);
        tour.Picture("login-pop-up");
    }
}
