// The namespaces of the rules.
global using Inkmarch.Game.Progression;
global using Inkmarch.Game.Frontend;
