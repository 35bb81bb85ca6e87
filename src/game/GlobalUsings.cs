// The namespaces of the rules.
global using Inkmarch.Game.Progression;
global using Inkmarch.Game.Frontend;
global using Inkmarch.Game.Units;
global using Inkmarch.Game.Battle;
global using Inkmarch.Game.Weapons;
global using Inkmarch.Game.Formations;
