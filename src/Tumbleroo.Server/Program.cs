/*
 * Passes the arguments to the match server's command and returns the outcome as the exit code.
 */
using System.CommandLine;
using Tumbleroo.Content;
using Tumbleroo.Server;

return ConsoleProgram.Run(new RootCommand($"The {GameContent.TITLE} match server.") { new MatchServerCommand() }, args);
