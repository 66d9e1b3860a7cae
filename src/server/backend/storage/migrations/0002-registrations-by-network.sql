-- The accounts that each network has made since its window opened, so that every server sharing the database counts them.
CREATE TABLE registrations (
    network    TEXT PRIMARY KEY,
    accounts   INTEGER NOT NULL,
    expires_at BIGINT NOT NULL
);
CREATE INDEX registrations_by_expiry ON registrations (expires_at);
