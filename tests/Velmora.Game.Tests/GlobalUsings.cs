// The test harness, which every test uses.
global using Velmora.Fixtures;
global using Velmora.Platform.Hosting;
