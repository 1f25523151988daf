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
    }
}
