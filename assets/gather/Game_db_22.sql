-- A new player's trick-shot map.

CREATE TABLE ProfileModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  last_open_level INTEGER,
  first_start INTEGER
);

CREATE TABLE LevelsModel (
  id INTEGER PRIMARY KEY AUTOINCREMENT NOT NULL,
  open INTEGER,
  countStar INTEGER,
  currentResult INTEGER
);

INSERT INTO ProfileModel VALUES (1, 1, 1);
INSERT INTO LevelsModel VALUES (1, 1, 0, 0);
