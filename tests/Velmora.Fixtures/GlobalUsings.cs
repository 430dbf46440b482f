global using Velmora.Platform.Animation;
global using Velmora.Platform.Drawing;
global using Velmora.Platform.Hosting;
global using Velmora.Platform.Resources;
global using Velmora.Platform.Scene;
global using Velmora.Platform.UI;
global using Velmora.Content.Kit;
global using static Velmora.Content.Kit.Ui;
global using Velmora.Game.Shell;
