using Zarelle.Backend;

namespace Zarelle.Playtest;

sealed class AccountsBench : IBench
{
    public void Play(Bench bench)
    {
        using var server = new Server();
        var game = bench.Start(adjust: Playing.WithBackend(server)).Tap("Title/Login").Wait(2);
        bench.Measure("gate");
        game.AnswerGate().Wait(1);
        bench.Measure("sign-in");

        // The same two, each from the tap that brings it.
        var first = bench.StartAsInTheWindow(Playing.WithBackend(server), pressPlay: false).WaitFor("Title/Login").Wait(1);
        bench.Measure("first-gate", () => first.Tap("Title/Login").Wait(1.5f), warm: false);
        bench.Measure("first-sign-in", () => first.AnswerGate().Wait(1.5f), warm: false);

        // The parent's panel, from the gate's answer that opens it once signed in.
        var panel = bench.StartAsInTheWindow(Playing.WithBackend(server), pressPlay: false).WaitFor("Title/Login").Wait(1)
            .OpenSignIn().SignIn().WaitFor("Title/Account").Wait(1).Tap("Title/Account");
        bench.Measure("first-panel", () => panel.AnswerGate().WaitFor("Account panel/Log out").Wait(1.5f), warm: false);
    }
}
