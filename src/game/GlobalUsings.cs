global using Drovanite.Game.Ride;
