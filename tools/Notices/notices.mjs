// Writes THIRD-PARTY-NOTICES for one build's output: every package whose files the build copies, the runtime when it is
// carried along, and the art packages that the build embeds, each with its version and its licence text as the package
// gives it. A package that names its licence only by an SPDX expression gets the standard text from docs/licences, and
// one whose licence has no text there fails the build, so that a new dependency cannot ship without its notice.
//
//   node tools/Notices/notices.mjs --assets FILE --out FILE --packages ID/VERSION;...
//                                  [--runtime ID/VERSION;... --runtime-folders ID/VERSION=DIR;...] [--expect FILE]
//
// With --expect, the written file must equal FILE byte for byte, or the build fails and says how to bring FILE up to date.
import fs from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';

/**
 * The script's own data is found from its location, whatever the working directory, while relative
 * paths in the options follow the working directory.
 */
const here = path.dirname(fileURLToPath(import.meta.url));
const root = path.resolve(here, '../..');
const options = parseOptions(process.argv.slice(2));
/**
 * Maps a package ID to the libraries carried inside it. The lookup is case-sensitive, so keys must
 * be spelt as in --packages.
 */
const within = JSON.parse(fs.readFileSync(path.join(here, 'within-packages.json'), 'utf8'));
/**
 * Problems are collected here so that one run reports them all. This and assets must be declared
 * before components, whose construction uses both.
 */
const failures = [];
let assets;

/**
 * A package yields an array, itself plus what it carries, hence flat. The fixed locale keeps the
 * order independent of the machine's language, which the --expect comparison relies on.
 */
const components = [
  ...list(options.runtime).map(runtimeComponent),
  ...list(options.packages).map(packageComponent),
  ...artComponents(),
].flat().sort((a, b) => a.name.localeCompare(b.name, 'en', { sensitivity: 'base' }));

// Stops before anything is written, so a failed run leaves an earlier output file as it was.
if (failures.length > 0) {
  for (const failure of failures) console.error(`error NOTICES1: ${failure}`);
  process.exit(1);
}

const text = render(components);
fs.mkdirSync(path.dirname(options.out), { recursive: true });
fs.writeFileSync(options.out, text);

// The output is already on disk at this point, so it can be copied over the expected file. A
// missing expected file counts as a mismatch instead of throwing.
if (options.expect !== undefined) {
  const expected = fs.existsSync(options.expect) ? fs.readFileSync(options.expect, 'utf8') : '';
  if (expected !== text) {
    console.error(`error NOTICES2: ${path.relative(root, options.expect)} does not list what this build ships. ` +
      `The build wrote the list it ships to ${path.relative(root, options.out)}: copy that over it.`);
    process.exit(1);
  }
}

/**
 * Reads arguments strictly in pairs: "--assets a --out" throws because the last name has no value.
 * Unknown names are stored without complaint, and a repeated one keeps its last value.
 */
function parseOptions(args) {
  const parsed = {};
  for (let i = 0; i < args.length; i += 2) {
    if (!args[i].startsWith('--') || i + 1 >= args.length) throw new Error(`notices.mjs: cannot read the option ${args[i]}`);
    parsed[args[i].slice(2)] = args[i + 1];
  }
  if (!parsed.assets || !parsed.out) throw new Error('notices.mjs: --assets and --out are needed');
  return parsed;
}

/**
 * Splits a semicolon list, dropping blanks and repeats: "A/1; A/1;;B/2" gives A/1 and B/2. A
 * missing option gives an empty list.
 */
function list(value) {
  return [...new Set((value ?? '').split(';').map(item => item.trim()).filter(Boolean))];
}

/**
 * Matches the library without regard to case and returns the first package folder that has it on
 * disk. The result is undefined both for an unknown library and for one with no folder. The assets
 * file is read on the first call and then reused.
 */
function packageFolder(id, version) {
  assets ??= JSON.parse(fs.readFileSync(options.assets, 'utf8'));
  const library = Object.entries(assets.libraries).find(([key]) => key.toLowerCase() === `${id}/${version}`.toLowerCase());
  if (library === undefined) return undefined;
  return Object.keys(assets.packageFolders)
    .map(folder => path.join(folder, library[1].path))
    .find(folder => fs.existsSync(folder));
}

function runtimeComponent(idVersion) {
  const [id, version] = idVersion.split('/');
  // An entry "X/1=dir" is matched by its "X/1=" prefix, and the slice drops that prefix with its
  // equals sign.
  const folder = list(options['runtime-folders']).find(entry => entry.startsWith(`${idVersion}=`))?.slice(idVersion.length + 1);
  if (folder === undefined || !fs.existsSync(folder)) {
    failures.push(`the runtime pack ${id} ${version} has no folder`);
    // This stub only has to survive the sort by name. The recorded failure ends the run before
    // render, which would need the nuspec it lacks.
    return { name: id, version, texts: [] };
  }
  return described({ name: id, version, what: 'the .NET runtime and its app host', folder, nuspec: nuspecOf(folder) });
}

function packageComponent(idVersion) {
  const [id, version] = idVersion.split('/');
  const folder = packageFolder(id, version);
  if (folder === undefined) {
    failures.push(`the package ${id} ${version} is not in the restored package folders`);
    return { name: id, version, texts: [] };
  }
  const carriedWithin = (within[id] ?? []).map(inner => carried(inner, id, folder));
  return [described({ name: id, version, folder, nuspec: nuspecOf(folder) }), ...carriedWithin];
}

/**
 * A nuspec without a licence expression, such as one that points to a licence file, leaves licence
 * undefined; described then depends on the files in the folder. With no nuspec at all, every field
 * is undefined.
 */
function nuspecOf(folder) {
  const file = fs.readdirSync(folder).find(name => name.toLowerCase().endsWith('.nuspec'));
  const xml = file === undefined ? '' : fs.readFileSync(path.join(folder, file), 'utf8');
  const field = name => xml.match(new RegExp(`<${name}(?:\\s[^>]*)?>([^<]*)</${name}>`))?.[1].trim();
  return {
    licence: xml.match(/<license\s+type="expression"\s*>([^<]*)<\/license>/)?.[1].trim(),
    copyright: field('copyright'),
    authors: field('authors'),
    url: field('projectUrl'),
  };
}

// A native library inside a package that names only its own licence, the binding's.
function carried(inner, id, folder) {
  let version = '';
  if (inner.versionFrom !== undefined) {
    const file = path.join(folder, inner.versionFrom.file);
    // Latin-1 turns each byte into one character, so the pattern can search a binary file. Its
    // first group must capture the version.
    const bytes = fs.existsSync(file) ? fs.readFileSync(file).toString('latin1') : '';
    version = bytes.match(new RegExp(inner.versionFrom.pattern))?.[1] ?? '';
    if (version === '') failures.push(`no version of ${inner.name} found in ${id}'s ${inner.versionFrom.file}`);
  }
  // No folder is passed, so the texts come from docs/licences by the licence named in
  // within-packages.json, not from the files of the outer package.
  return described({
    name: inner.name,
    version,
    what: `${inner.what}, carried in ${id}`,
    nuspec: { licence: inner.licence, copyright: inner.copyright },
  });
}

function artComponents() {
  const manifest = JSON.parse(fs.readFileSync(path.join(root, 'package.json'), 'utf8'));
  // Only dependencies count, not devDependencies, and each must be installed in node_modules, or
  // reading its package.json throws.
  return Object.keys(manifest.dependencies ?? {}).map(name => {
    const folder = path.join(root, 'node_modules', name);
    const about = JSON.parse(fs.readFileSync(path.join(folder, 'package.json'), 'utf8'));
    const info = fs.existsSync(path.join(folder, 'info.json')) ? JSON.parse(fs.readFileSync(path.join(folder, 'info.json'), 'utf8')) : {};
    // The author may be an object with a name or a plain string; info.json is the last resort.
    const author = about.author?.name ?? about.author ?? info.author?.name;
    return described({
      name,
      version: about.version,
      folder,
      nuspec: { licence: about.license, authors: author, url: info.author?.url ?? about.homepage },
    });
  });
}

// The licence texts of a component: the files that its package carries, or else the standard text of each licence that
// its expression names.
function described(component) {
  const { licence } = component.nuspec;
  // Looks only at the top level of the folder. LICENSE, Licence.txt and LICENSE-MIT match,
  // licensing.md does not, and directories are left out.
  const files = component.folder === undefined ? [] : fs.readdirSync(component.folder)
    .filter(name => /^(licen[cs]e|notice|third-party-notices|thirdpartynotices)([._-][\w.-]*)?$/i.test(name))
    .filter(name => fs.statSync(path.join(component.folder, name)).isFile())
    .sort((a, b) => noticeRank(a) - noticeRank(b) || a.localeCompare(b));
  let texts = files.map(name => clean(fs.readFileSync(path.join(component.folder, name), 'utf8')));
  if (texts.length === 0) {
    // "(MIT OR Apache-2.0)" becomes MIT and Apache-2.0, and both texts are included even though OR
    // offers a choice. An exception after WITH also counts as a name and needs its own text.
    const ids = (licence ?? '').split(/[\s()]+/).filter(word => word !== '' && !/^(AND|OR|WITH)$/.test(word));
    if (ids.length === 0) failures.push(`${component.name} ${component.version} names no licence and carries no licence file`);
    texts = ids.map(id => {
      const file = path.join(root, 'docs/licences', `${id}.txt`);
      if (fs.existsSync(file)) return clean(fs.readFileSync(file, 'utf8'));
      failures.push(`${component.name} ${component.version} is under ${id}, which has no text in docs/licences`);
      return '';
    });
  }
  return { ...component, licence: licence ?? 'see its licence text', texts };
}

/**
 * Puts licence files ahead of notices, with names in order inside each group.
 */
function noticeRank(name) {
  return /^licen[cs]e/i.test(name) ? 0 : 1;
}

function clean(text) {
  // Evens out byte order mark, line ends and trailing blanks, so texts that differ only in these
  // are recognised as the same in render. Trailing blanks go before the outer empty lines, so that
  // lines of spaces at either end are removed too.
  return text.replace(/^\uFEFF/, '').replace(/\r\n?/g, '\n').replace(/[ \t]+$/gm, '').replace(/^\n+|\n+$/g, '');
}

function render(flat) {
  const out = [
    'THIRD-PARTY NOTICES',
    '',
    'Zorvane itself is under the MIT licence in LICENSE. It carries the components below, each named with its version',
    'and licence, whose notices follow. The build writes this file from the packages that it restores.',
  ];
  if (list(options.runtime).length === 0) {
    out.push('A published folder also carries the .NET runtime, and its copy of this file names the runtime too.');
  }
  out.push('');
  // The widest name and version set the columns of the summary table.
  const width = Math.max(...flat.map(component => component.name.length));
  const versionWidth = Math.max(...flat.map(component => component.version.length));
  for (const component of flat) {
    out.push(`  ${component.name.padEnd(width)}  ${component.version.padEnd(versionWidth)}  ${component.licence}`);
  }
  const firstWith = new Map();
  for (const component of flat) {
    // A carried library without versionFrom has a blank version, and trimEnd removes the space
    // left after its name.
    out.push('', '='.repeat(100), `${component.name} ${component.version}`.trimEnd());
    if (component.what) out.push(`${component.what[0].toUpperCase()}${component.what.slice(1)}.`);
    out.push(`Licence: ${component.licence}`);
    if (component.nuspec.copyright) out.push(component.nuspec.copyright);
    else if (component.nuspec.authors) out.push(`By ${component.nuspec.authors}`);
    if (component.nuspec.url) out.push(component.nuspec.url);
    for (const text of component.texts) {
      out.push('-'.repeat(100));
      const earlier = firstWith.get(text);
      if (earlier === undefined) {
        firstWith.set(text, component);
        out.push(text);
      } else {
        out.push(`The same text as under ${earlier.name} ${earlier.version}, above.`);
      }
    }
  }
  return out.join('\n') + '\n';
}
