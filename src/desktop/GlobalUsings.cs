global using Inkmarch.Desktop.Rendering;
global using SDL;
global using static SDL.SDL3;
