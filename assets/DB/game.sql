-- The shipped state database. The build makes game.db from this script.
-- Raise the version with any change: players' rows are then moved into the new file.
CREATE TABLE db_version (db_version_version INTEGER NOT NULL);
CREATE TABLE state (state_id TEXT PRIMARY KEY, state_data TEXT, state_sync INTEGER NOT NULL);
CREATE TABLE sync_info (sync_info_key TEXT PRIMARY KEY, sync_info_value TEXT);

INSERT INTO db_version VALUES (1);
INSERT INTO state VALUES ('GameSaveData1.0.1', '{}', 0);
