// The rules call one another freely. Every project that stands on them compiles this file too.
global using Microsoft.Extensions.Logging;
global using Vardelo;
global using ZuEngine.ObjPool.Mini;
global using ZuEngine.ObjPool.Simple;
global using ZuEngine.Utility.Helper;
