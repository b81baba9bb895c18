using Vardelo.Desktop;

SpareMemory.KeepHeapLean();
return LaunchOptions.Run(args, DesktopGame.Play, Console.Out, Console.Error);
