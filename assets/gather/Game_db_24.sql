-- Everything else a new player starts with.

CREATE TABLE ProfileModel_2 (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  count_money_simple INTEGER,
  count_money_hard INTEGER,
  current_level INTEGER,
  experience INTEGER,
  current_cue INTEGER,
  current_tourney INTEGER,
  current_bot_card INTEGER,
  quality INTEGER
);

CREATE TABLE OtherPlayerInfoModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  name TEXT,
  country INTEGER,
  countWins INTEGER,
  countLost INTEGER,
  countMatch INTEGER,
  number_icon INTEGER,
  have_prize INTEGER,
  show_user_info INTEGER,
  money_in_match INTEGER,
  box_open_now INTEGER,
  collections_cue_open INTEGER,
  premium_cue_open INTEGER,
  player_id INTEGER,
  reg_in_tourney INTEGER,
  last_data_rating_tournament INTEGER,
  last_data_rating_country INTEGER,
  last_data_rating_global INTEGER
);

CREATE TABLE CueModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  last_open_block INTEGER,
  open INTEGER
);

CREATE TABLE BotCardModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  open INTEGER,
  current_stage INTEGER
);

CREATE TABLE TourneyCardModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  open INTEGER,
  current_stage INTEGER,
  get_prize INTEGER
);

CREATE TABLE TimerModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  start_time TEXT,
  finish_time TEXT,
  complete INTEGER
);

CREATE TABLE BoxModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  start_time TEXT,
  finish_time TEXT,
  what INTEGER,
  card_open_box INTEGER
);

CREATE TABLE AvatarModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  buy INTEGER
);

CREATE TABLE OwedModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  prize INTEGER,
  amount INTEGER,
  card INTEGER
);

-- 1000 coins (ten stakes at the first table), 10 rubies, level 1, the wooden cue, best quality.
INSERT INTO ProfileModel_2 VALUES (1, 1000, 10, 1, 0, 0, 0, 1, 3);

-- The daily gift is waiting, and the profile badge asks for a look.
INSERT INTO OtherPlayerInfoModel VALUES (1, 'Player', 215, 0, 0, 0, 1, 1, 1, 0, 0, 1, 1, 0, 0, 0, 0, 0);

-- Only the wooden cue is owned. Premium and collection cues start behind four blocks.
WITH RECURSIVE cue(id) AS (SELECT 0 UNION ALL SELECT id + 1 FROM cue WHERE id < 55)
INSERT INTO CueModel SELECT id, CASE WHEN id BETWEEN 21 AND 50 THEN 4 ELSE 0 END, id = 0 FROM cue;

INSERT INTO BotCardModel SELECT id, id = 1, 0 FROM CueModel WHERE id BETWEEN 1 AND 10;
INSERT INTO TourneyCardModel SELECT id, 0, 0, 0 FROM CueModel WHERE id BETWEEN 1 AND 5;
INSERT INTO BoxModel SELECT id, '0', '0', 0, 0 FROM CueModel WHERE id BETWEEN 1 AND 4;
