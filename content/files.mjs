// The files under a folder whose names pass a test, in order, leaving out build output.
import fs from "node:fs";
import path from "node:path";

export const filesUnder = (folder, test) => !fs.existsSync(folder) ? [] : fs.readdirSync(folder, { withFileTypes: true })
  .filter(entry => !["bin", "obj"].includes(entry.name))
  .sort((a, b) => a.name < b.name ? -1 : 1)
  .flatMap(entry => entry.isDirectory()
    ? filesUnder(path.join(folder, entry.name), test)
    : test(entry.name) ? [path.join(folder, entry.name)] : []);
