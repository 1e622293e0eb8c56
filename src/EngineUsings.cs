global using Tumbleroo.Engine.Animation;
global using Tumbleroo.Engine.Diagnostics;
global using Tumbleroo.Engine.Graphics;
global using Tumbleroo.Engine.Input;
global using Tumbleroo.Engine.Maths;
global using Tumbleroo.Engine.Scenes;
global using Tumbleroo.Engine.Storage;
global using Tumbleroo.Engine.Timing;
