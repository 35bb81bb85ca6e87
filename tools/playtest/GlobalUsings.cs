global using Inkmarch.Desktop;
global using Inkmarch.Desktop.Rendering;
