global using Velmora.Platform.Animation;
global using Velmora.Platform.Scene;
