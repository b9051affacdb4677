global using System.Text.Json.Nodes;
global using Brimlet.Platform;
global using Brimlet.Platform.Services;
global using Brimlet.Platform.Storage;
