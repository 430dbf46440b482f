global using Velmora.Game.Poker.Rules;
global using Velmora.Platform.Animation;
global using Velmora.Platform.Scene;
global using Velmora.Fixtures;
global using Velmora.Platform.Hosting;
