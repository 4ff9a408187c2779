/*
 * Owns the single SQLite connection that the service's classes share, and runs their statements on
 * it. Execute and First each lock, prepare and run one statement, which commits by itself unless
 * Atomically has a transaction open. Atomically holds the same lock for its whole work, so other
 * threads' statements wait until it has committed or rolled back.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vavire.Services;

/// <summary>
/// The SQLite file behind the service. Statements are interpolated strings whose holes become bound parameters,
/// so no value ever becomes part of the SQL. One thread works on it at a time.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Run at every opening, but IF NOT EXISTS leaves an existing table untouched, so an edited
    /// column doesn't reach older files. Several inserts elsewhere list values without column names
    /// and depend on the column order here. Keys carry rules too: the primary key of referrals is
    /// what makes a second INSERT OR IGNORE for an account change 0 rows.
    /// </summary>
    const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id             TEXT PRIMARY KEY,
            device_digest  TEXT NOT NULL UNIQUE,
            display_name   TEXT UNIQUE COLLATE NOCASE,
            sats           INTEGER NOT NULL DEFAULT 0 CHECK (sats >= 0),
            tallo          INTEGER NOT NULL DEFAULT 0 CHECK (tallo >= 0),
            cashed_out     INTEGER NOT NULL DEFAULT 0,
            cash_out_day   INTEGER NOT NULL DEFAULT 0,
            gamer_tag      TEXT);
        CREATE TABLE IF NOT EXISTS sessions (
            ticket_digest  TEXT PRIMARY KEY,
            account        TEXT NOT NULL REFERENCES accounts,
            expires        INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS referrals (
            account        TEXT PRIMARY KEY REFERENCES accounts,
            referrer       TEXT NOT NULL REFERENCES accounts,
            granted        INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS authorization_codes (
            code_digest    TEXT PRIMARY KEY,
            challenge      TEXT NOT NULL,
            redirect       TEXT NOT NULL,
            email          TEXT NOT NULL,
            gamer_tag      TEXT NOT NULL,
            expires        INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS records (
            gamer_tag      TEXT PRIMARY KEY,
            email          TEXT NOT NULL,
            account        TEXT NOT NULL REFERENCES accounts);
        CREATE TABLE IF NOT EXISTS idempotency_keys (
            account        TEXT NOT NULL REFERENCES accounts,
            key            TEXT NOT NULL,
            request_digest TEXT NOT NULL,
            answer         TEXT NOT NULL,
            PRIMARY KEY (account, key));
        """;

    /// <summary>
    /// The lock can be entered again by the thread that holds it, which lets work inside Atomically
    /// call Execute and First.
    /// </summary>
    readonly Lock gate = new();
    readonly SqliteConnection connection;
    /// <summary>
    /// Set only while an outermost Atomically runs, and touched only under the gate. Being non-null
    /// is how a nested call knows that it is nested.
    /// </summary>
    SqliteTransaction? transaction;

    public Database(string path)
    {
        // Comes before the opening, so that the file already has its permissions when SQLite first
        // writes to it.
        CreateForOwnerOnly(path);
        // Without pooling, disposing the connection really closes the file.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();

        using var command = connection.CreateCommand();
        command.CommandText = Schema;
        command.ExecuteNonQuery();
    }

    /// <summary>Runs work that must happen whole or not at all. A nested call joins the outer one.</summary>
    public T Atomically<T>(Func<T> work)
    {
        // The work must be finished when it returns. A function that returned a running Task would
        // be committed too early.
        lock (gate)
        {
            if (transaction != null)
            {
                // Leaves the commit to the outer call: Referrals.Redeem rewards two accounts
                // through nested calls, and both are stored together. There is no savepoint, so
                // outer work that catches a nested exception keeps the statements that ran before
                // it.
                return work();
            }

            try
            {
                transaction = connection.BeginTransaction();
                T result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                // Disposing a transaction that was not committed rolls it back, which is how an
                // exception from the work undoes everything.
                transaction?.Dispose();
                transaction = null;
            }
        }
    }

    /// <summary>Runs a statement and tells how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Reads the first row of a query, or gives the default when there is none.</summary>
    public T? First<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var rows = command.ExecuteReader();
            // With no row, a class gives null and a struct its zeros, so Ledger.Of answers 0, 0, 0
            // for an unknown account. The reader closes on return, so the callback must take out
            // its values at once.
            return rows.Read() ? read(rows) : default;
        }
    }

    /// <summary>
    /// Null means either no row or a NULL column; GetString alone would throw on the latter.
    /// </summary>
    public string? FirstText(FormattableString sql) => First(sql, row => row.IsDBNull(0) ? null : row.GetString(0));

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        // CreateCommand also attaches the connection's open transaction, so statements within
        // Atomically take part in it.
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (int i = 0; i < names.Length; i++)
        {
            // Hole 0 becomes $p0, hole 1 $p1 and so on: "WHERE id = {account}" arrives with the
            // format "WHERE id = {0}" and leaves as "WHERE id = $p0". A hole can therefore stand
            // only for a value, not for a table or column name.
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i)).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }

    // SQLite gives its journal the permissions of the main file.
    static void CreateForOwnerOnly(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!File.Exists(path))
        {
            // File.Create would empty an existing database, hence the check. Disposing closes the
            // handle before SQLite opens the file.
            File.Create(path).Dispose();
        }

        if (!OperatingSystem.IsWindows())
        {
            // Applied to files that already existed as well, at each start.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }
}
