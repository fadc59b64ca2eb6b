// Flags are named by the game's country ids.
export default ({ copy, list }) => {
  for (const [id, code] of list('flags.txt').map(line => line.split(' '))) {
    copy(`flag-icons/flags/4x3/${code}.svg`, `UICountryFlags/${id}.svg`);
  }
};
