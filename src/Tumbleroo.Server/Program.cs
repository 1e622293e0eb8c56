using System.CommandLine;
using System.Globalization;
using Tumbleroo.Content;
using Tumbleroo.Server;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Log.Written += ConsoleLog.Write;

var server = new RootCommand($"The {GameContent.TITLE} match server.") { new MatchServerCommand() };
return server.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
