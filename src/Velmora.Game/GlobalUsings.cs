global using Velmora.Game.Data;
global using Velmora.Game.Framework;
global using Velmora.Game.Net;
global using Velmora.Game.Poker.Rules;
global using Velmora.Game.Shell;
global using Velmora.Platform.Animation;
global using Velmora.Platform.Scene;
global using Velmora.Platform.Storage;
