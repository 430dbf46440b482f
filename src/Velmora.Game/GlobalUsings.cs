global using Velmora.Game.Shell;
