global using Velmora.Platform.Scene;
