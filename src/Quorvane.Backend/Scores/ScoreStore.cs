using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Scores;

/// <summary>The boards in one SQLite file. Equal scores rank in the order of their ids. Safe on any thread.</summary>
internal sealed class ScoreStore : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, member TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (board, member)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS ranking ON scores (board, score DESC, member);
        """;

    private const string PageQuery = """
        SELECT member, row_number() OVER (ORDER BY score DESC, member), score
        FROM scores WHERE board = $board ORDER BY score DESC, member LIMIT $size OFFSET $skipped
        """;

    private const string MemberQuery = """
        SELECT member,
            1 + (SELECT count(*) FROM scores WHERE board = $board AND score > own.score)
              + (SELECT count(*) FROM scores WHERE board = $board AND score = own.score AND member < own.member),
            score
        FROM scores AS own WHERE board = $board AND member = $member
        """;

    private readonly Lock _lock = new();
    private readonly SqliteConnection _database;

    public ScoreStore(string path)
    {
        _database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _database.Open();
            using var schema = new SqliteCommand(Schema, _database);
            schema.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            _database.Dispose();
            throw new IOException($"{path} cannot be used: {error.Message}");
        }
    }

    /// <param name="page">Counted from 1.</param>
    public List<ScoreRow> Page(string board, int page, int size) =>
        Run(PageQuery, ("$board", board), ("$size", size), ("$skipped", (page - 1L) * size));

    /// <summary>One row, or none for an unknown member.</summary>
    public List<ScoreRow> Find(string board, string member) => Run(MemberQuery, ("$board", board), ("$member", member));

    public void Put(string board, string member, int score) =>
        Run("INSERT OR REPLACE INTO scores VALUES ($board, $member, $score)", ("$board", board), ("$member", member), ("$score", score));

    public void Delete(string board, string member) =>
        Run("DELETE FROM scores WHERE board = $board AND member = $member", ("$board", board), ("$member", member));

    public void Dispose()
    {
        lock (_lock)
            _database.Dispose();
    }

    private List<ScoreRow> Run(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        lock (_lock)
        {
            using var command = new SqliteCommand(sql, _database);
            foreach (var (name, value) in parameters)
                command.Parameters.AddWithValue(name, value);

            using var reader = command.ExecuteReader();
            var rows = new List<ScoreRow>();
            while (reader.Read())
                rows.Add(new ScoreRow(reader.GetString(0), reader.GetInt64(1), reader.GetInt32(2)));

            return rows;
        }
    }
}
