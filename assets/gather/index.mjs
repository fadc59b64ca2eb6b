// Collects the third-party files the game uses from node_modules into the folder named on the command line.
// Every other script in this folder exports one step.
import { mkdirSync, readdirSync, readFileSync, rmSync, writeFileSync } from 'node:fs';
import { dirname, join } from 'node:path';
import { fileURLToPath } from 'node:url';

const here = dirname(fileURLToPath(import.meta.url));
const target = process.argv[2];

function write(path, content) {
  mkdirSync(dirname(join(target, path)), { recursive: true });
  writeFileSync(join(target, path), content);
}

const read = packageFile => readFileSync(join(here, '..', 'node_modules', packageFile));
const copy = (packageFile, path) => write(path, read(packageFile));
const list = name => readFileSync(join(here, name), 'utf8').split('\n').map(line => line.trim()).filter(line => line && !line.startsWith('#'));

rmSync(target, { recursive: true, force: true });
for (const script of readdirSync(here).filter(name => name.endsWith('.mjs') && name !== 'index.mjs')) {
  (await import(`./${script}`)).default({ read, copy, write, list });
}
