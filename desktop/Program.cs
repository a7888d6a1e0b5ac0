/*
 * Starts warming up fonts before CommandLine parses the arguments and calls Launcher.Run.
 */
using Zel.Desktop;
using Zel.Platform;

FontLibrary.BeginWarmUp();
return CommandLine.Run(args, Launcher.Run);
