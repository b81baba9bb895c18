/*
 * Prepares window memory before the launch options start the game, and returns their exit code.
 */
using Vardelo.Desktop;

GameWindow.PrepareMemory();
return LaunchOptions.Run(args, DesktopGame.Play, Console.Out, Console.Error);
