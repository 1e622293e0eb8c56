// The schema has a replicated state of the same name, which only the racer's template names.
global using Newtonsoft.Json.Linq;
global using Tumbleroo.Core;
global using Tumbleroo.Gameplay.Characters;
global using Tumbleroo.Gameplay.Items;
global using Tumbleroo.Gameplay.Level;
global using Tumbleroo.Gameplay.Match;
global using Tumbleroo.Gameplay.Server;
global using Tumbleroo.Netcode;
global using Tumbleroo.Networking.Client.Backend;
global using Tumbleroo.Networking.Client.Lobby;
global using Tumbleroo.Networking.Schema;
global using Tumbleroo.Tools;
global using Tumbleroo.UI.MainMenu.Chat;
global using Tumbleroo.UI.MainMenu.Shop;
global using Tumbleroo.UI.Match;
global using Tumbleroo.UI.Progression;
global using Tumbleroo.UI.Transitions;
global using CharacterState = Tumbleroo.Gameplay.Characters.CharacterState;
