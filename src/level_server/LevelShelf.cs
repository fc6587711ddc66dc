using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Skeinwork.LevelServer;

/// <summary>Shared levels in a SQLite file, each under a short random id.</summary>
sealed class LevelShelf
{
    /// <summary>Ids get read aloud and typed, so there are no look-alikes in them.</summary>
    const string IdLetters = "abcdefghjkmnpqrstuvwxyz23456789";

    const int IdLength = 8;

    readonly string connectionString;

    public LevelShelf(string folder)
    {
        Directory.CreateDirectory(folder);
        connectionString = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "levels.db"), Pooling = false }.ToString();
        Ask("CREATE TABLE IF NOT EXISTS levels (id TEXT PRIMARY KEY, json TEXT NOT NULL)");
    }

    /// <summary>Answers the new id once the level is on the disk.</summary>
    public string Add(string levelJson)
    {
        while (true)
        {
            string id = RandomNumberGenerator.GetString(IdLetters, IdLength);
            if (Ask("INSERT OR IGNORE INTO levels VALUES ($id, $json) RETURNING id", new("$id", id), new("$json", levelJson)) is not null)
                return id;
        }
    }

    public string? Find(string id) => Ask("SELECT json FROM levels WHERE id = $id", new SqliteParameter("$id", id));

    string? Ask(string sql, params SqliteParameter[] parameters)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters);

        // Reading to the end is what commits a statement that returns rows, and what reports a commit that fails.
        using var rows = command.ExecuteReader();
        string? answer = null;
        while (rows.Read()) answer = rows.GetString(0);
        return answer;
    }
}
