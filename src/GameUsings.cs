global using Newtonsoft.Json.Linq;
global using Tumbleroo.Gameplay.Characters;
global using Tumbleroo.Gameplay.Items;
global using Tumbleroo.Gameplay.Level;
global using Tumbleroo.Gameplay.Match;
global using Tumbleroo.Gameplay.Server;
global using Tumbleroo.Core;
