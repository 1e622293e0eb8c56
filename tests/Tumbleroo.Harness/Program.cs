/*
 * Sets the invariant culture, registers the proving grounds for two commands, then runs the parsed
 * command line.
 */
using System.Globalization;
using Tumbleroo.Harness;
using Tumbleroo.Harness.Online;
using Tumbleroo.Server;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
if (args is [MatchServerCommand.NAME or OnlineClientCommand.NAME, ..])
    ProvingGrounds.Register();

return DevCommand.Create().Parse(args).Invoke();
