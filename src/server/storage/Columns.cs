/*
 * Casts columns to the exact types SQLite hands over: integers come as long, so Integer narrows
 * one, and a NULL comes as DBNull, which fails each cast but OptionalInteger's.
 */
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend;

/// <summary>Reads the columns of a row by name.</summary>
internal static class Columns
{
    public static string Text(this SqliteDataReader row, string column) => (string)row[column];

    public static byte[] Bytes(this SqliteDataReader row, string column) => (byte[])row[column];

    public static long Long(this SqliteDataReader row, string column) => (long)row[column];

    public static int Integer(this SqliteDataReader row, string column) => (int)row.Long(column);

    /// <summary>
    /// DBNull is not a long, so "as" turns it into null.
    /// </summary>
    public static int? OptionalInteger(this SqliteDataReader row, string column) => (int?)(row[column] as long?);
}
