using Microsoft.Data.Sqlite;

namespace Drovanite.Scenarios;

/// <summary>Reads what the real server has kept of the telemetry.</summary>
internal static class ServerRecords
{
    /// <summary>The fields of each event of a type, oldest first. The server drops those that prove who sent it.</summary>
    public static Json[] Events(this HostedServer server, string type) =>
        [
            .. server
                .Column("SELECT fields FROM events ORDER BY id")
                .Select(fields => Json.Parse(fields))
                .Where(fields => fields["EventType"].Text == type),
        ];

    public static string[] Infos(this HostedServer server, string type) =>
        [.. server.Events(type).Select(fields => fields["Info"].AsText())];

    public static List<string> Column(this HostedServer server, string query)
    {
        using var database = new SqliteConnection($"Data Source={server.DatabasePath};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(query, database);
        using var rows = command.ExecuteReader();

        List<string> values = [];
        while (rows.Read())
            values.Add(rows.GetString(0));
        return values;
    }
}
