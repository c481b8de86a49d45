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

-- The devices that have ridden each offer: the devices of an account are offered the same races, and each may ride
-- them once.
CREATE TABLE IF NOT EXISTS league_rides (
    run INTEGER NOT NULL,
    device_digest TEXT NOT NULL,
    PRIMARY KEY (run, device_digest)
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

-- Each account's latest posts, by the digest of what they asked, so that one sent again counts once. They once were
-- a single window for everyone, which a crowd's posts could empty under a player whose retry was held back.
CREATE TABLE IF NOT EXISTS sent_posts (sender INTEGER NOT NULL, digest TEXT NOT NULL, PRIMARY KEY (sender, digest));

-- The wheel's cups paid to each account, by the mark of their report, which a game may send again days later.
CREATE TABLE IF NOT EXISTS wheel_prizes (
    sender INTEGER NOT NULL,
    mark TEXT NOT NULL,
    paid INTEGER NOT NULL,
    PRIMARY KEY (sender, mark)
);
CREATE INDEX IF NOT EXISTS wheel_prizes_by_age ON wheel_prizes (paid);
DROP TABLE IF EXISTS receipts;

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

-- A player's offers, the newest first, for the few that are kept.
CREATE INDEX IF NOT EXISTS league_offers_by_player ON league_offers (player);

-- The sweep of unused runs asks of each run whether anything still points at it.
CREATE INDEX IF NOT EXISTS runs_by_ghost ON runs (ghost);
CREATE INDEX IF NOT EXISTS duels_by_challenge ON duels (challenge);
CREATE INDEX IF NOT EXISTS duels_by_replay_mine ON duels (replay_mine);
CREATE INDEX IF NOT EXISTS duels_by_replay_theirs ON duels (replay_theirs);

-- The leaderboards' order: most cups first, then the earliest account. Guests without cups are left off the boards.
CREATE INDEX IF NOT EXISTS accounts_by_standing ON accounts (cups DESC, id) WHERE kind != 0 OR cups > 0;

-- A friends list reads the duels played last, and a news poll the pokes since the last one seen, however many a
-- player has had.
CREATE INDEX IF NOT EXISTS duels_by_played ON duels (player, played_at);
CREATE INDEX IF NOT EXISTS pokes_by_receiver ON pokes (receiver, id);

-- Profiles and rivals, who are the only friends and league opponents.
CREATE INDEX IF NOT EXISTS accounts_by_kind ON accounts (kind, cups);

-- A rank must not cost a count of everyone ahead. The boards' order is a number, its position: the fewer cups, the
-- greater, and then the account's id. Each level counts the accounts on the boards in blocks of positions that share
-- all but their last 8, 16 ... 48 bits, so whoever stands ahead of a position is a sum of at most 255 blocks a level,
-- and of at most 255 accounts of the same block of the index.
CREATE TABLE IF NOT EXISTS standings (
    level INTEGER NOT NULL,
    block INTEGER NOT NULL,
    accounts INTEGER NOT NULL,
    PRIMARY KEY (level, block)
) WITHOUT ROWID;

-- Inserting a position and a change of count moves every level's block of it.
CREATE VIEW IF NOT EXISTS standing_moves (position, change) AS SELECT NULL, NULL;

CREATE TRIGGER IF NOT EXISTS standing_moved INSTEAD OF INSERT ON standing_moves
BEGIN
    INSERT INTO standings (level, block, accounts)
    SELECT level.column1, new.position >> (8 * level.column1), new.change
    FROM (VALUES (1), (2), (3), (4), (5), (6)) AS level WHERE true
    ON CONFLICT DO UPDATE SET accounts = accounts + excluded.accounts;
    DELETE FROM standings
    WHERE new.change < 0 AND accounts = 0 AND (level, block) IN
        (SELECT level.column1, new.position >> (8 * level.column1) FROM (VALUES (1), (2), (3), (4), (5), (6)) AS level);
END;

CREATE TRIGGER IF NOT EXISTS standing_joined AFTER INSERT ON accounts WHEN new.kind != 0 OR new.cups > 0
BEGIN
    INSERT INTO standing_moves VALUES (((16777215 - new.cups) << 32) | new.id, 1);
END;

CREATE TRIGGER IF NOT EXISTS standing_changed AFTER UPDATE OF cups, kind ON accounts
BEGIN
    INSERT INTO standing_moves SELECT ((16777215 - old.cups) << 32) | old.id, -1 WHERE old.kind != 0 OR old.cups > 0;
    INSERT INTO standing_moves SELECT ((16777215 - new.cups) << 32) | new.id, 1 WHERE new.kind != 0 OR new.cups > 0;
END;

CREATE TRIGGER IF NOT EXISTS standing_left AFTER DELETE ON accounts WHEN old.kind != 0 OR old.cups > 0
BEGIN
    INSERT INTO standing_moves VALUES (((16777215 - old.cups) << 32) | old.id, -1);
END;

-- A database from before the standings were kept has accounts but no standings: they are counted once, here.
INSERT INTO standings (level, block, accounts)
SELECT level.column1, position >> (8 * level.column1), COUNT(*)
FROM (SELECT ((16777215 - cups) << 32) | id AS position FROM accounts WHERE kind != 0 OR cups > 0),
    (VALUES (1), (2), (3), (4), (5), (6)) AS level
WHERE NOT EXISTS (SELECT 1 FROM standings)
GROUP BY 1, 2;
