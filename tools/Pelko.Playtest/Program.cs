/*
 * Passes the arguments and console writers on, and returns the result as the exit code.
 */
using Pelko.Playtest;

return CommandLine.Run(args, Console.Out, Console.Error);
