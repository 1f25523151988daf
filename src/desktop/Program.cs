/*
 * Hands the launcher to the option parser, whose result becomes the exit code.
 */
using Zarelle.Desktop;

return LaunchOptions.Parse(args, Console.Error, options => Launcher.Play(options, () => ZarelleGame.Definition));
