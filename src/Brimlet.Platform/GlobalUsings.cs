global using Brimlet.Platform.Input;
global using Brimlet.Platform.Rendering;
global using Brimlet.Platform.Routines;
global using Brimlet.Platform.Scenes;
