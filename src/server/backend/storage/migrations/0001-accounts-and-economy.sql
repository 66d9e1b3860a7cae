-- Runs on both SQLite and PostgreSQL. Times are milliseconds since 1970, in UTC.

CREATE TABLE players (
    id              TEXT PRIMARY KEY,
    title           TEXT NOT NULL,
    name            TEXT NOT NULL,
    lower_name      TEXT NOT NULL,
    password_hash   TEXT NOT NULL,
    registration_id TEXT NOT NULL,
    created_at      BIGINT NOT NULL,
    last_video_at   BIGINT,
    daily_day       INTEGER,                    -- the day of the last daily reward, counted from the year 1
    daily_step      INTEGER NOT NULL DEFAULT 0,
    UNIQUE (title, lower_name)
);

CREATE TABLE sessions (
    token_hash TEXT PRIMARY KEY,
    player_id  TEXT NOT NULL REFERENCES players (id),
    expires_at BIGINT NOT NULL
);
CREATE INDEX sessions_by_expiry ON sessions (expires_at);

CREATE TABLE login_attempts (
    subject    TEXT PRIMARY KEY,
    attempts   INTEGER NOT NULL,
    expires_at BIGINT NOT NULL
);
CREATE INDEX login_attempts_by_expiry ON login_attempts (expires_at);

CREATE TABLE user_data (
    player_id TEXT NOT NULL REFERENCES players (id),
    key       TEXT NOT NULL,
    value     TEXT NOT NULL,
    PRIMARY KEY (player_id, key)
);

CREATE TABLE balances (
    player_id TEXT NOT NULL REFERENCES players (id),
    currency  TEXT NOT NULL,
    amount    INTEGER NOT NULL CHECK (amount >= 0),
    PRIMARY KEY (player_id, currency)
);

CREATE TABLE items (
    player_id TEXT NOT NULL REFERENCES players (id),
    item_id   TEXT NOT NULL,
    PRIMARY KEY (player_id, item_id)
);

-- One row for every change of a balance or of an inventory.
CREATE TABLE ledger (
    player_id  TEXT NOT NULL REFERENCES players (id),
    request_id TEXT NOT NULL,
    reason     TEXT NOT NULL,
    kind       TEXT NOT NULL CHECK (kind IN ('currency', 'item')),
    asset      TEXT NOT NULL,                   -- a currency code or an item id
    amount     INTEGER NOT NULL,
    made_at    BIGINT NOT NULL
);

-- Every purchase and script that went through, with its answer for whoever asks again.
CREATE TABLE receipts (
    player_id  TEXT NOT NULL REFERENCES players (id),
    request_id TEXT NOT NULL,
    reason     TEXT NOT NULL,
    answer     TEXT NOT NULL,
    PRIMARY KEY (player_id, request_id)
);

CREATE TABLE statistics (
    player_id TEXT NOT NULL REFERENCES players (id),
    title     TEXT NOT NULL,
    name      TEXT NOT NULL,
    value     BIGINT NOT NULL,
    PRIMARY KEY (player_id, name)
);
CREATE INDEX statistics_by_rank ON statistics (title, name, value DESC, player_id);

CREATE TABLE secrets (
    name  TEXT PRIMARY KEY,
    value TEXT NOT NULL
);
