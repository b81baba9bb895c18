/*
 * Runs the server until it is shut down and returns 0, or prints an operator's mistake and returns
 * 1.
 */
using Vardelo.Server;

try
{
    await using var server = ServerHost.Create(args, log => log.AddSimpleConsole(format => format.SingleLine = true));
    await server.StartAsync();
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception refusal) when (ServerHost.IsOperatorsFault(refusal))
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
