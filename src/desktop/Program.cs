/*
 * Passes the arguments to the command line, with Launcher.Play as the game.
 */
using Lacrosse.Desktop;

return CommandLine.Run(args, Launcher.Play);
