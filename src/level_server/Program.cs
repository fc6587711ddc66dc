using Skeinwork.LevelServer;

try
{
    LevelService.Create(args).Run();
    return 0;
}
catch (Exception failure)
{
    // Requests fail on their own, so what arrives here is an address or a folder that cannot be used, under one of many types.
    Console.Error.WriteLine($"The level server cannot start. {failure.Message}");
    return 1;
}
