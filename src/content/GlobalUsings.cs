// The namespaces of the content.
global using Inkmarch.Content;
global using Inkmarch.Content.Kit;
global using Inkmarch.Content.Scenes;
global using Inkmarch.Content.Sounds;
global using Inkmarch.Content.Menus;
global using Inkmarch.Content.Conquest;
global using Inkmarch.Content.Units;
global using Inkmarch.Content.StartUp;
global using Inkmarch.Content.Lands;
global using Inkmarch.Content.Characters;
global using Inkmarch.Content.Barracks;
global using Inkmarch.Content.Yard;
global using Inkmarch.Content.Battles;
global using Inkmarch.Content.Skirmishes;
global using Inkmarch.Content.Lessons;
global using Inkmarch.Content.Weapons;
