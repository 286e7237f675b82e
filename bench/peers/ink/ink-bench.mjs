// The ink peer: generates an ink story of the same shape as the benchmark's generated conversation
// set (50 knots of 100 lines; each line a condition reading a variable and calling a host function,
// a variable in its text, a tag for its background, and a script incrementing a variable; the first
// knot loops), compiles it once, and times loading the compiled story and advancing through lines.
// Usage: node ink-bench.mjs OUT.json
import { Compiler, Story } from "inkjs/full";
import { mkdtempSync, readFileSync, rmSync, statSync, writeFileSync } from "node:fs";
import { tmpdir } from "node:os";
import { join } from "node:path";
import { performance } from "node:perf_hooks";

const KNOTS = 50;
const LINES_PER_KNOT = 100;
const LOADS = 10;
const ROUNDS = 5;
const LINES_PER_ROUND = 50_000;

function source() {
  const ink = ["VAR coins = 3", "VAR steps = 0", "VAR player_hunger = 1", "EXTERNAL player_is(clan)", "-> c1", ""];
  for (let knot = 1; knot <= KNOTS; knot++) {
    ink.push(`=== c${knot} ===`);
    for (let line = 1; line < LINES_PER_KNOT; line++) {
      ink.push(`{coins >= ${line % 3} and player_is("Eskel"):Keeper: Line ${line} of conversation ${knot}, with {coins} coins.} #bg:${line % 16}`);
      ink.push("~ steps = steps + 1");
    }
    ink.push(`-> c${knot}`, "");
  }
  return ink.join("\n");
}

function median(values) {
  const sorted = [...values].sort((a, b) => a - b);
  return sorted[Math.ceil(sorted.length / 2) - 1];
}

function load(path) {
  const story = new Story(readFileSync(path, "utf8"));
  story.BindExternalFunction("player_is", (clan) => clan === "Eskel", true);
  story.ObserveVariable("player_hunger", () => {});
  return story;
}

function advance(story, lines) {
  for (let i = 0; i < lines; i++) {
    // A line counts only if ink produced it with its variable filled in.
    const text = story.Continue();
    if (!text.includes("with 3 coins")) {
      throw new Error(`ink stopped producing lines: ${JSON.stringify(text)}`);
    }
  }
}

const folder = mkdtempSync(join(tmpdir(), "quorvel-ink-bench-"));
try {
  const figures = {};
  let clock = performance.now();
  const compiled = new Compiler(source()).Compile();
  figures["ink.compile"] = performance.now() - clock;
  const path = join(folder, "story.ink.json");
  writeFileSync(path, compiled.ToJson());
  figures["ink.bytes"] = statSync(path).size;

  clock = performance.now();
  load(path);
  figures["ink.load.first"] = performance.now() - clock;
  const loads = [];
  for (let i = 0; i < LOADS; i++) {
    clock = performance.now();
    load(path);
    loads.push(performance.now() - clock);
  }
  figures["ink.load"] = median(loads);

  const story = load(path);
  advance(story, LINES_PER_ROUND);
  const rates = [];
  for (let round = 0; round < ROUNDS; round++) {
    clock = performance.now();
    advance(story, LINES_PER_ROUND);
    rates.push(LINES_PER_ROUND / ((performance.now() - clock) / 1000));
  }
  figures["ink.lines_per_second"] = median(rates);
  writeFileSync(process.argv[2], JSON.stringify(figures, null, 2));
  console.log(`${process.argv[2]}: ${JSON.stringify(figures)}`);
} finally {
  rmSync(folder, { recursive: true, force: true });
}
