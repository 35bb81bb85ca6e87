global using System.Numerics;
global using Inkmarch.Platform.Services;
global using Inkmarch.Platform.Storage;
