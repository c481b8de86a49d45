PRAGMA journal_mode = WAL;

-- Players and built-in rivals alike. An anonymous player is found by the digest of its device's ids.
CREATE TABLE IF NOT EXISTS accounts (
    id INTEGER PRIMARY KEY,
    public_id TEXT NOT NULL UNIQUE,
    device_digest TEXT UNIQUE,
    kind INTEGER NOT NULL,
    name TEXT NOT NULL,
    cups INTEGER NOT NULL DEFAULT 0,
    upgrades TEXT NOT NULL,
    league_games INTEGER NOT NULL DEFAULT 0
);

-- A ride file under the digest of its text, so that a name can never mean anything else.
CREATE TABLE IF NOT EXISTS ghosts (name TEXT PRIMARY KEY, bytes BLOB NOT NULL);

CREATE TABLE IF NOT EXISTS runs (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    rider INTEGER NOT NULL,
    track TEXT NOT NULL,
    hundredths INTEGER NOT NULL,
    upgrades TEXT NOT NULL,
    message TEXT NOT NULL,
    ghost TEXT NOT NULL,
    ridden_at INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS league_offers (
    run INTEGER PRIMARY KEY,
    player INTEGER NOT NULL,
    difficulty INTEGER NOT NULL
);

-- One row for each side of a pair of friends.
CREATE TABLE IF NOT EXISTS duels (
    player INTEGER NOT NULL,
    friend INTEGER NOT NULL,
    round INTEGER NOT NULL,
    balance INTEGER NOT NULL,
    waiting INTEGER NOT NULL,
    challenge INTEGER,
    replay_mine INTEGER,
    replay_theirs INTEGER,
    played_at INTEGER NOT NULL,
    poked_at INTEGER NOT NULL,
    hidden_until INTEGER NOT NULL,
    PRIMARY KEY (player, friend)
);

CREATE TABLE IF NOT EXISTS pokes (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    receiver INTEGER NOT NULL,
    sender INTEGER NOT NULL,
    message TEXT NOT NULL,
    UNIQUE (receiver, sender)
);

CREATE TABLE IF NOT EXISTS invites (
    player INTEGER NOT NULL,
    invited TEXT NOT NULL,
    joins_at INTEGER NOT NULL,
    paid INTEGER NOT NULL DEFAULT 0,
    PRIMARY KEY (player, invited)
);

CREATE TABLE IF NOT EXISTS receipts (digest TEXT PRIMARY KEY);

CREATE TABLE IF NOT EXISTS backups (
    device_digest TEXT PRIMARY KEY,
    archive BLOB NOT NULL,
    levels INTEGER NOT NULL,
    taken_at INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS push_tokens (device_digest TEXT PRIMARY KEY, token_digest TEXT NOT NULL);

CREATE TABLE IF NOT EXISTS events (
    id INTEGER PRIMARY KEY,
    device_digest TEXT NOT NULL,
    type TEXT NOT NULL,
    fields TEXT NOT NULL,
    received_at INTEGER NOT NULL
);
