// Writes what the game reads for each language: text/strings_xx.json, the screens' texts of text/xx.json with the
// texts of every level folder, and text/levels_xx.json, the play order of src/Zorvik.Levels/order.txt less the
// levels that leave that language out. Fails, naming the level, on a missing text or a level that doesn't exist.
//   node texts.mjs OUTPUT_FOLDER [LEVELS_FOLDER SCREEN_TEXTS_FOLDER]
import fs from "node:fs";
import path from "node:path";
import { fileURLToPath } from "node:url";
import { filesUnder } from "./files.mjs";

const content = path.dirname(fileURLToPath(import.meta.url));
const [output, levels = path.join(content, "../src/Zorvik.Levels"), screens = path.join(content, "text")] =
  process.argv.slice(2);
const orderFile = path.join(levels, "order.txt");
const keys = ["question", "hint", "endText"];
const read = file => JSON.parse(fs.readFileSync(file, "utf8"));

const errors = [];
const fail = (file, message) => errors.push(`${path.relative(process.cwd(), file)}: error ZV1: ${message}`);

const languages = fs.readdirSync(screens).filter(name => /^[a-z]+\.json$/.test(name))
  .map(name => name.slice(0, -5)).sort();
const tables = Object.fromEntries(languages.map(code => [code, read(path.join(screens, `${code}.json`))]));

// A level is a folder named for it; the closing scene is the level 999.
const scenes = new Map(filesUnder(levels, name => /^Level\d+Scene\.cs$/.test(name))
  .map(file => [Number(path.basename(file).match(/\d+/)[0]), path.dirname(file)]));
for (const [number, folder] of scenes) {
  if (path.basename(folder) !== `Level${number}`) continue;
  const file = path.join(folder, "texts.json");
  if (!fs.existsSync(file)) { fail(folder, `Level ${number} has no texts.json`); continue; }
  const texts = read(file);
  for (const code of Object.keys(texts).filter(code => !languages.includes(code)))
    fail(file, `Level ${number} has texts in "${code}", which is no language of the game`);
  // Besides the three, a level may have texts of its own that its scene reads, each in every language that English
  // has it: "customN" is stored for the level as "customN_4", any other key as it stands.
  const wanted = [...new Set([...keys, ...Object.keys(texts.en ?? {})])];
  for (const code of languages) {
    const own = texts[code] ?? {};
    if (!texts[code]) fail(file, `Level ${number} has no texts in "${code}"`);
    else for (const key of wanted) if (typeof own[key] !== "string" || !own[key]) fail(file, `Level ${number} has no "${key}" in "${code}"`);
    for (const key of Object.keys(own).filter(key => !wanted.includes(key)))
      fail(file, `Level ${number} has a stray "${key}" in "${code}"`);
    for (const key of wanted.filter(key => typeof own[key] === "string")) {
      const stored = keys.includes(key) || /^custom\d+$/.test(key) ? `${key}_${number}` : key;
      if (stored in tables[code] && code === "en") fail(file, `Level ${number}'s "${key}" is a text of the game already`);
      tables[code][stored] = own[key];
    }
  }
}

// A line of the order is a level's number, with "without" and the codes of the languages that leave it out.
const order = fs.readFileSync(orderFile, "utf8").split("\n").map((line, index) => [line.replace(/#.*/, "").trim(), index + 1])
  .filter(([line]) => line).map(([line, row]) => {
    const [number, word, ...codes] = line.split(/\s+/);
    const level = { number: Number(number), without: new Set(codes) };
    const where = `${orderFile}(${row})`;
    if (!/^\d+$/.test(number) || (word ?? "without") !== "without") fail(where, `"${line}" is no level: write its number, then "without" and language codes`);
    else if (!scenes.has(level.number)) fail(where, `Level ${number} is in the order but has no scene`);
    for (const code of codes.filter(code => !languages.includes(code))) fail(where, `"${code}" is no language of the game`);
    return level;
  });

if (errors.length) {
  console.error(errors.join("\n"));
  process.exit(1);
}

fs.mkdirSync(output, { recursive: true });
const write = (file, text) => {
  const target = path.join(output, file);
  if (!fs.existsSync(target) || fs.readFileSync(target, "utf8") !== text) fs.writeFileSync(target, text);
};
for (const code of languages) {
  const table = Object.fromEntries(Object.entries(tables[code]).sort(([a], [b]) => a < b ? -1 : a > b ? 1 : 0));
  write(`strings_${code}.json`, JSON.stringify(table, null, 2) + "\n");
  // Position 0 is never played: the first level is at position 1.
  const numbers = order.filter(level => !level.without.has(code)).map(level => level.number);
  write(`levels_${code}.json`, `[${[0, ...numbers].join(", ")}]\n`);
}
