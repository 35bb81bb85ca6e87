// The namespaces of the rules.
global using Inkmarch.Game.Progression;
