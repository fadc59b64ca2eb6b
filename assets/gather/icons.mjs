// Icons are drawn in white, so that the game can tint them. A name ends in its weight: "-fill" or "-bold".
export default ({ read, write, list }) => {
  for (const name of list('icons.txt')) {
    const svg = read(`@phosphor-icons/core/assets/${name.split('-').at(-1)}/${name}.svg`).toString();
    write(`Icons/${name}.svg`, svg.replaceAll('currentColor', '#fff'));
  }
};
