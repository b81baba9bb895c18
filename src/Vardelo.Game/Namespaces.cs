// The rules call one another freely. Every project that stands on them compiles this file too.
global using Microsoft.Extensions.Logging;
