/*
 * Exits with the code that CommandLine.Run returns for the arguments and Launcher.Play.
 */
using Tendril.Desktop.Hosting;

return CommandLine.Run(args, Launcher.Play);
