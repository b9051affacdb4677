global using Brimlet.Platform.Animation;
global using Brimlet.Platform.Input;
global using Brimlet.Platform.Rendering;
global using Brimlet.Platform.Routines;
global using Brimlet.Platform.Scenes;
global using Brimlet.Platform.Tweening;
global using Brimlet.Platform.Ui;
