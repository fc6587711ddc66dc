using Microsoft.Data.Sqlite;
using Skeinwork.LevelServer;

try
{
    LevelService.Create(args).Run();
    return 0;
}
catch (Exception failure) when (failure is SqliteException or FormatException || failure.IsFileFailure())
{
    Console.Error.WriteLine($"The level server cannot start. {failure.Message}");
    return 1;
}
