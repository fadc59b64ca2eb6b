// The match chat's six smiles, in the order of their numbers.
export default ({ copy }) => ['1f600', '1f62e', '1f44d', '1f622', '1f60e', '1f602']
  .forEach((code, i) => copy(`@twemoji/svg/${code}.svg`, `Smiles/${i + 1}.svg`));
