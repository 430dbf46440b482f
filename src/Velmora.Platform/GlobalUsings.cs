global using Velmora.Platform.Animation;
global using Velmora.Platform.Audio;
global using Velmora.Platform.Drawing;
global using Velmora.Platform.Resources;
global using Velmora.Platform.Scene;
global using Velmora.Platform.UI;
