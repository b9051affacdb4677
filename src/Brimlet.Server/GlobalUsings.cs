global using Brimlet.Game.Core;
global using Brimlet.Game.Online;
global using Brimlet.Game.World;
global using Brimlet.Platform;
global using Brimlet.Platform.Bundles;
global using Brimlet.Platform.Services;
global using Brimlet.Platform.Storage;
global using static Brimlet.Server.Refusal;
global using StatusCodes = Microsoft.AspNetCore.Http.StatusCodes;
