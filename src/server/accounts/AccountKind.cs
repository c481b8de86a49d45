namespace Drovanite.Backend;

/// <summary>Who is behind an account. The numbers are stored in the database.</summary>
internal enum AccountKind
{
    Anonymous = 0,
    Social = 1,
    Rival = 2,
}
