/*
 * Keeps one score for each member of a board in a SQLite table and works out ranks when they are
 * asked for, so no rank is ever stored. The constructor opens the file, creates what is missing
 * and rewrites rows whose names are not in the form that StoredNames gives, all before a caller
 * can use the store. Page, Find, Put and Delete then go through Run, which lets one statement at a
 * time use the single connection. Names are taken as given, so callers must normalise them first.
 */
using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Scores;

/// <summary>The boards in one SQLite file. Equal scores rank in the order of their ids. Safe on any thread.</summary>
internal sealed class ScoreStore : IDisposable
{
    /// <summary>
    /// Runs on each start, hence IF NOT EXISTS. The index has the order in which PageQuery sorts.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, member TEXT NOT NULL, score INTEGER NOT NULL, PRIMARY KEY (board, member)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS ranking ON scores (board, score DESC, member);
        """;

    /// <summary>
    /// Rows are numbered over the whole board before LIMIT cuts out the page, so ranks run on
    /// across pages: page 3 of size 10 skips 20 rows and starts at rank 21.
    /// </summary>
    private const string PageQuery = """
        SELECT member, row_number() OVER (ORDER BY score DESC, member), score
        FROM scores WHERE board = $board ORDER BY score DESC, member LIMIT $size OFFSET $skipped
        """;

    /// <summary>
    /// Must rank as PageQuery does. With scores 90, 80 and 80, the later of the two equal ids gets
    /// 1 + 1 higher + 1 equal before it = 3.
    /// </summary>
    private const string MemberQuery = """
        SELECT member,
            1 + (SELECT count(*) FROM scores WHERE board = $board AND score > own.score)
              + (SELECT count(*) FROM scores WHERE board = $board AND score = own.score AND member < own.member),
            score
        FROM scores AS own WHERE board = $board AND member = $member
        """;

    private const string MergeQuery = """
        INSERT INTO scores VALUES ($board, $member, $score)
        ON CONFLICT (board, member) DO UPDATE SET score = max(score, excluded.score)
        """;

    private readonly Lock _lock = new();
    private readonly SqliteConnection _database;

    /// <param name="log">Told of rows that an earlier version stored in a form it no longer takes.</param>
    public ScoreStore(string path, Action<string> log)
    {
        // Without pooling, disposing the connection really closes the file.
        _database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _database.Open();
            using var schema = new SqliteCommand(Schema, _database);
            schema.ExecuteNonQuery();
            Normalise(path, log);
        }
        catch (SqliteException error)
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection is
            // closed here.
            _database.Dispose();
            throw new IOException($"{path} cannot be used: {error.Message}");
        }
    }

    /// <param name="page">Counted from 1.</param>
    public List<ScoreRow> Page(string board, int page, int size) =>
        Run(PageQuery, ("$board", board), ("$size", size), ("$skipped", (page - 1L) * size));

    /// <summary>One row, or none for an unknown member.</summary>
    public List<ScoreRow> Find(string board, string member) => Run(MemberQuery, ("$board", board), ("$member", member));

    /// <summary>
    /// The new score replaces the old one even when it is lower; only MergeQuery keeps the better.
    /// </summary>
    public void Put(string board, string member, int score) =>
        Run("INSERT OR REPLACE INTO scores VALUES ($board, $member, $score)", ("$board", board), ("$member", member), ("$score", score));

    public void Delete(string board, string member) =>
        Run("DELETE FROM scores WHERE board = $board AND member = $member", ("$board", board), ("$member", member));

    public void Dispose()
    {
        lock (_lock)
            _database.Dispose();
    }

    /// <summary>
    /// Gives every stored row the form in which a request names it now: two spellings of one name become one row with the
    /// better score, and a row with a blank id or name, which no request could reach any more, is removed.
    /// </summary>
    private void Normalise(string path, Action<string> log)
    {
        // Read to the end first, so that no reader is open on the table while the loop below
        // changes it.
        var rows = new List<(string Board, string Member, int Score)>();
        using (var all = new SqliteCommand("SELECT board, member, score FROM scores", _database))
        using (var reader = all.ExecuteReader())
        {
            while (reader.Read())
                rows.Add((reader.GetString(0), reader.GetString(1), reader.GetInt32(2)));
        }

        var (merged, removed) = (0, 0);
        // One transaction for all rows: if a statement fails, COMMIT is not reached, and closing
        // the connection undoes the deletions already made.
        Run("BEGIN IMMEDIATE");
        foreach (var (board, member, score) in rows)
        {
            var (normalBoard, normalMember) = (StoredNames.Normal(board), StoredNames.MemberId(member));
            if (normalBoard == board && normalMember == member)
                continue;

            // The old spelling goes before its score is merged. If it held 50 and the normal
            // spelling holds 70, one row with 70 remains.
            Run("DELETE FROM scores WHERE board = $board AND member = $member", ("$board", board), ("$member", member));
            if (normalBoard is null || normalMember is null)
            {
                removed++;
                continue;
            }

            Run(MergeQuery, ("$board", normalBoard), ("$member", normalMember), ("$score", score));
            merged++;
        }

        Run("COMMIT");
        if (merged + removed > 0)
            log($"{path}: {merged} rows written in the normal form of their names, {removed} rows whose id or name is blank, too long or holds a control character removed");
    }

    private List<ScoreRow> Run(string sql, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        lock (_lock)
        {
            using var command = new SqliteCommand(sql, _database);
            foreach (var (name, value) in parameters)
                command.Parameters.AddWithValue(name, value);

            // Statements that return no rows run through the reader too and give an empty list.
            using var reader = command.ExecuteReader();
            var rows = new List<ScoreRow>();
            // Both rank queries must select member, rank and score in this order.
            while (reader.Read())
                rows.Add(new ScoreRow(reader.GetString(0), reader.GetInt64(1), reader.GetInt32(2)));

            return rows;
        }
    }
}
