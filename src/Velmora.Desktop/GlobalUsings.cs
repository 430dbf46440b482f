global using SDL;
global using SkiaSharp;
global using Velmora.Platform.Device;
global using Velmora.Platform.Drawing;
global using Velmora.Platform.Hosting;
global using Velmora.Platform.Scene;
global using Velmora.Platform.UI;
global using static SDL.SDL3;
