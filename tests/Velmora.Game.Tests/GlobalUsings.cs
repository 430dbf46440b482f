global using Velmora.Game.Poker.Rules;
global using Velmora.Platform.Scene;
