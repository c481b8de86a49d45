global using Drovanite.Game.Core;
global using Drovanite.Game.Data;
global using Drovanite.Game.Levels;
global using Drovanite.Game.Multiplayer;
global using Drovanite.Game.Progression;
global using Drovanite.Game.Ride;
global using Drovanite.Game.Services;
