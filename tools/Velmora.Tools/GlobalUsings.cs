global using Velmora.Fixtures;
global using Velmora.Platform.Device;
global using Velmora.Platform.Hosting;
global using Velmora.Platform.Scene;
