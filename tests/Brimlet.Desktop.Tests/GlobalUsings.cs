global using Brimlet.Desktop.Drawing;
global using Brimlet.Platform.Rendering;
