global using Brimlet.Desktop.Drawing;
global using Brimlet.Desktop.Pictures;
global using Brimlet.Platform;
global using Brimlet.Platform.Input;
global using Brimlet.Platform.Rendering;
global using Raylib_cs;
global using Color = Brimlet.Platform.Rendering.Color;
