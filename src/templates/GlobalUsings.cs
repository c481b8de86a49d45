global using Drovanite.Templates.Bikes;
global using Drovanite.Templates.Effects;
global using Drovanite.Templates.Models;
global using Drovanite.Templates.Riders;
global using Drovanite.Templates.Scenes;
global using Drovanite.Templates.Screens;
global using Drovanite.Templates.Widgets;
global using static Drovanite.Templates.Widgets.Kit;
