global using Drovanite.Game.Ride;
global using Drovanite.Game.Core;
