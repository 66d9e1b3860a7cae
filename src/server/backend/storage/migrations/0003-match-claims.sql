-- The matches that a relay attested and that have been paid, so that each is paid once to each of its players.
CREATE TABLE match_claims (
    player_id  TEXT NOT NULL REFERENCES players (id),
    match_id   TEXT NOT NULL,
    claimed_at BIGINT NOT NULL,
    PRIMARY KEY (player_id, match_id)
);

-- When a match that no relay saw was last paid: those are paid as often as one can be played.
ALTER TABLE players ADD COLUMN last_unseen_match_at BIGINT;
