using Zel.Desktop;

return CommandLine.Run(args, Launcher.Run);
