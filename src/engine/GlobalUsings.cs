global using System.Globalization;
global using System.Numerics;
global using Drovanite.Engine;
global using Drovanite.Engine.Input;
global using Drovanite.Engine.Routines;
global using Drovanite.Engine.Scenes;
global using Drovanite.Engine.Graphics;
global using Drovanite.Engine.Physics;
