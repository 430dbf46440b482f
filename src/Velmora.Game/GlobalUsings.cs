global using Velmora.Game.Shell;
global using Velmora.Platform.Scene;
