global using Drovanite.Templates.Bikes;
global using Drovanite.Templates.Riders;
global using Drovanite.Templates.Effects;
