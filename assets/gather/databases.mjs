// Makes a new player's save files from the SQL beside this script.
import { readFileSync } from 'node:fs';
import initSqlJs from 'sql.js';

const { Database } = await initSqlJs();

export default ({ write }) => {
  for (const name of ['Game_db_22', 'Game_db_24']) {
    const db = new Database();
    db.exec(readFileSync(new URL(`${name}.sql`, import.meta.url), 'utf8'));
    write(`${name}.db`, db.export());
  }
};
