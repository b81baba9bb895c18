// The rules call one another freely. Every project that stands on them compiles this file too.
global using Microsoft.Extensions.Logging;
global using Vardelo;
global using Vardelo.Core.AI;
global using Vardelo.Core.Managers.GamePlay.GameType;
global using Vardelo.Core.MiniGames;
global using Vardelo.Core.Player;
global using Vardelo.Core.Vehicle;
global using Vardelo.UI;
global using ZuEngine.Controller.Player;
global using ZuEngine.ObjPool.Mini;
global using ZuEngine.ObjPool.Simple;
global using ZuEngine.UI;
global using ZuEngine.UI.Utility;
global using ZuEngine.Utility.Helper;
global using ZuEngine.ZuChunkSimple;
// The range has a HUD and a page manager of its own, so its names are not let loose.
global using Sibl = Vardelo.Core.MiniGames.Sibl;
