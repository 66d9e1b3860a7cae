-- The rewards for videos that a player has had on the server's day, so that every server sharing the database counts them.
ALTER TABLE players ADD COLUMN video_day INTEGER;          -- counted from the year 1, like daily_day
ALTER TABLE players ADD COLUMN videos_on_day INTEGER NOT NULL DEFAULT 0;

-- A script's answer says what its request paid.
CREATE INDEX ledger_by_request ON ledger (player_id, request_id);
