conversation EQ1
# End of night 1. The grey sleep, Ilvar's cellar, a dream of the lock.

@cellar Narrator
bg: 2
event: ambient:Amb_Rain
en: Ilvar's cellar smells of ink and lamp oil. Ledgers to the ceiling. A cot with one blanket, folded with military care.
fr: La cave d'Ilvar sent l'encre et l'huile à lampe. Des registres jusqu'au plafond. Un lit de camp avec une seule couverture, pliée avec un soin tout militaire.
pt: A cave de Ilvar cheira a tinta e a óleo de candeeiro. Livros de contas até ao teto. Um catre com um único cobertor, dobrado com cuidado militar.
ru: В подвале Ильвара пахнет чернилами и лампадным маслом. Гроссбухи до потолка. Раскладушка с одним одеялом, сложенным по-армейски аккуратно.
-> tin_offer, ilvar

@tin_offer Ilvar
if: Variable["PlayerHunger"] >= 3
en: You are shaking. Here. Tinned light, from the Chandlery stores. It is dreadful, and it is better than the alternative, which is you and the milkman at five o'clock.
fr: Vous tremblez. Tenez. De la lueur en boîte, des réserves de la Chandellerie. C'est infect, et c'est mieux que l'autre solution, à savoir vous et le laitier à cinq heures.
pt: Estás a tremer. Toma. Lume de lata, das reservas da Velaria. É horrível, e é melhor do que a alternativa, que és tu e o leiteiro às cinco da manhã.
ru: Ты дрожишь. Держи. Консервированный свет из запасов Свечной палаты. Гадость, но лучше, чем другой вариант — ты и молочник в пять утра.
-> c_tin_drink, c_tin_refuse

@c_tin_drink Player
feed: yes
en: Drink it, and try not to taste it.
fr: Le boire, en essayant de ne pas le goûter.
pt: Beber, e tentar não lhe sentir o sabor.
ru: Выпить, стараясь не чувствовать вкуса.
-> tin_drink

@c_tin_refuse Player
en: "Keep it. I want to know how bad it gets."
fr: « Gardez-la. Je veux savoir jusqu'où ça peut aller. »
pt: «Guarda-o. Quero saber até onde isto vai.»
ru: «Оставь. Хочу знать, насколько плохо может стать».
-> tin_refuse

@tin_drink Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 1
event: sfx:SFX_Feed_01
en: It tastes of pennies and old rain, and it is cold, and it helps. A little. Ilvar takes the tin back and writes something in the nearest ledger.
fr: Elle a un goût de sous et de vieille pluie, elle est froide, et elle aide. Un peu. Ilvar reprend la boîte et note quelque chose dans le registre le plus proche.
pt: Sabe a moedas e a chuva velha, está fria e ajuda. Um bocadinho. O Ilvar recolhe a lata e aponta qualquer coisa no livro mais próximo.
ru: На вкус — медяки и старый дождь, холодное, и помогает. Немного. Ильвар забирает банку и что-то записывает в ближайший гроссбух.
-> ilvar

@tin_refuse Ilvar
en: Very bad, is the answer. But as you like. I shall leave it on the shelf by the door. Nobody has ever stolen from this cellar, so you will be the first.
fr: Très loin, voilà la réponse. Mais comme vous voudrez. Je la laisse sur l'étagère près de la porte. Personne n'a jamais volé dans cette cave ; vous serez donc la première.
pt: Muito longe, é a resposta. Mas como quiseres. Deixo-o na prateleira junto à porta. Nunca ninguém roubou nada desta cave, portanto vais ser a primeira.
ru: Очень плохо — вот ответ. Но как хочешь. Я оставлю её на полке у двери. Из этого подвала никто никогда не крал, так что ты будешь первой.
-> ilvar

@ilvar Ilvar
en: The [[greysleep|grey sleep]] will take you in a few minutes whether you lie down or not. Lie down. The floor is harder than it looks.
fr: Le [[greysleep|sommeil gris]] vous prendra dans quelques minutes, que vous soyez couchée ou non. Couchez-vous. Le sol est plus dur qu'il n'en a l'air.
pt: O [[greysleep|sono cinzento]] vai levar-te dentro de minutos, quer te deites quer não. Deita-te. O chão é mais duro do que parece.
ru: [[greysleep|Серый сон]] заберёт тебя через несколько минут, ляжешь ты или нет. Ложись. Пол твёрже, чем кажется.
-> c_ask, c_ledgers, c_sleep

@c_ask Player
en: "Ilvar. Who made me?"
fr: « Ilvar. Qui m'a faite ? »
pt: «Ilvar. Quem me fez?»
ru: «Ильвар. Кто меня создал?»
-> ask

@c_sleep Player
en: Lie down without a word.
fr: S'allonger sans un mot.
pt: Deitar-me sem dizer nada.
ru: Лечь, не говоря ни слова.
-> cot

@c_ledgers Player
en: Read the spines of the ledgers instead.
fr: Lire plutôt le dos des registres.
pt: Ler antes as lombadas dos livros de contas.
ru: Вместо ответа прочесть корешки гроссбухов.
-> ledgers

@ledgers Ilvar
en: Debts. Every Lampless in Ostrelle owes somebody something, and it is all on these shelves. You have no page yet. Do not make me start one.
fr: Des dettes. Chaque Sans-Lueur d'Ostrelle doit quelque chose à quelqu'un, et tout est sur ces étagères. Vous n'avez pas encore de page. Ne m'obligez pas à en ouvrir une.
pt: Dívidas. Cada Sem-Lume de Ostrelle deve alguma coisa a alguém, e está tudo nestas prateleiras. Ainda não tens página. Não me obrigues a abrir-te uma.
ru: Долги. Каждый Погасший в Острели кому-то что-то должен, и всё это на этих полках. У тебя пока нет страницы. Не заставляй меня её заводить.
-> cot

@ask Ilvar
en: If I knew, I would be collecting from them, not babysitting you. Your [[maker|maker]] is a debt that walks. Sleep.
fr: Si je le savais, c'est à eux que je réclamerais mon dû, au lieu de jouer les nourrices. Votre [[maker|créateur]] est une dette qui marche. Dormez.
pt: Se soubesse, estaria a cobrar-lhes a eles, não a tomar conta de ti. O teu [[maker|criador]] é uma dívida que anda. Dorme.
ru: Если бы я знал, я бы взыскивал с них, а не нянчился с тобой. Твой [[maker|создатель]] — это долг, который ходит. Спи.

@ask2 Ilvar
en: And if you do not find them by the eighth night, I am to put you out. I would rather not. It is a great deal of paperwork.
fr: Et si vous ne le trouvez pas avant la huitième nuit, je dois vous éteindre. Je préférerais m'en abstenir. Cela fait beaucoup de paperasse.
pt: E se não o encontrares até à oitava noite, tenho de te apagar. Preferia não o fazer. Dá uma papelada enorme.
ru: А если ты не найдёшь его к восьмой ночи, мне велено тебя погасить. Я бы предпочёл обойтись без этого. Слишком много бумажной работы.

@cot Ilvar
en: Take the cot. I sleep in the chair; I have for thirty years. It keeps one honest.
fr: Prenez le lit de camp. Je dors dans le fauteuil ; depuis trente ans. Ça garde honnête.
pt: Fica com o catre. Eu durmo na cadeira; há trinta anos. Mantém uma pessoa honesta.
ru: Бери раскладушку. Я сплю в кресле — уже тридцать лет. Это помогает оставаться честным.
-> cot_scar

@cot_scar Narrator
en: He hangs his coat on a nail. For a moment, above his collar, you see a scar across his throat, old and white and very straight.
fr: Il accroche son manteau à un clou. Un instant, au-dessus de son col, vous apercevez une cicatrice en travers de sa gorge, ancienne, blanche, et très droite.
pt: Pendura o casaco num prego. Por um instante, acima do colarinho, vês-lhe uma cicatriz na garganta, antiga, branca e muito direita.
ru: Он вешает пальто на гвоздь. На миг над воротником видно шрам поперёк горла — старый, белый и очень ровный.
-> c_afraid, c_scar, c_chair, c_fine

@c_scar Player
en: "Who did that to you?"
fr: « Qui vous a fait ça ? »
pt: «Quem te fez isso?»
ru: «Кто это с тобой сделал?»
-> scar

@scar Ilvar
en: My maker, on a bet. My snuffing was not done kindly, wick; yours, whatever else it was, was done in a hurry by someone who wanted you to live. Remember the difference. Good night.
fr: Ma créatrice, sur un pari. Mon étouffement n'a pas été fait avec douceur, la mèche ; le vôtre, quoi qu'il ait été d'autre, a été fait à la hâte par quelqu'un qui voulait que vous viviez. Souvenez-vous de la différence. Bonne nuit.
pt: Quem me fez, por causa de uma aposta. O meu apagamento não foi feito com bondade, pavio; o teu, fosse o que fosse, foi feito à pressa por alguém que queria que vivesses. Lembra-te da diferença. Boa noite.
ru: Моя создательница, на спор. Меня погасили не по-доброму, фитиль; тебя же, как бы там ни было, погасили в спешке, и сделал это тот, кто хотел, чтобы ты жила. Помни о разнице. Доброй ночи.
-> dream

@c_afraid Player
en: "I'm afraid I won't wake up."
fr: « J'ai peur de ne pas me réveiller. »
pt: «Tenho medo de não acordar.»
ru: «Я боюсь, что не проснусь».
-> afraid

@c_chair Player
en: "Take your cot, Ilvar. I'll sleep in the chair."
fr: « Gardez votre lit, Ilvar. Je dormirai dans le fauteuil. »
pt: «Fica com o catre, Ilvar. Eu durmo na cadeira.»
ru: «Ложись на свою раскладушку, Ильвар. Я посплю в кресле».
-> chair

@c_fine Player
en: "Good night, Ilvar."
fr: « Bonne nuit, Ilvar. »
pt: «Boa noite, Ilvar.»
ru: «Спокойной ночи, Ильвар».
-> fine

@afraid Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: You will, {name}. That is the trouble with us: we always wake up. I shall be here when you do. Write that down, if it helps.
fr: Vous vous réveillerez, {name}. C'est bien notre problème : on se réveille toujours. Je serai là quand vous vous réveillerez. Notez-le, si ça peut aider.
pt: Vais acordar, {name}. É esse o nosso problema: acordamos sempre. Eu estarei aqui quando acordares. Escreve isso, se ajudar.
ru: Проснёшься, {name}. В том-то и беда с нами: мы всегда просыпаемся. Я буду здесь, когда ты проснёшься. Запиши это, если поможет.
-> dream

@chair Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Nobody has offered me my own cot in thirty years. No. But I shall note that you offered. Lie down.
fr: Personne ne m'a offert mon propre lit depuis trente ans. Non. Mais je noterai que vous l'avez proposé. Allongez-vous.
pt: Há trinta anos que ninguém me oferece o meu próprio catre. Não. Mas vou apontar que ofereceste. Deita-te.
ru: Тридцать лет никто не предлагал мне мою же раскладушку. Нет. Но я запишу, что ты предложила. Ложись.
-> dream

@fine Ilvar
en: Good night, wick. I shall be listening to your breathing. A joke: you have none. Sleep.
fr: Bonne nuit, la mèche. J'écouterai votre respiration. C'est une plaisanterie : vous n'en avez pas. Dormez.
pt: Boa noite, pavio. Vou ficar a ouvir-te respirar. É uma piada: não respiras. Dorme.
ru: Доброй ночи, фитиль. Я буду прислушиваться к твоему дыханию. Это шутка: у тебя его нет. Спи.
-> dream

@dream Narrator
bg: 15
pp: 2
en: You dream of the lock log, your own handwriting: "02:10. Barge, no name, riding low. Tarpaulin. Two men." Then a hand on your neck, and water.
fr: Vous rêvez du registre de l'écluse, de votre propre écriture : « 02 h 10. Péniche sans nom, très chargée. Bâche. Deux hommes. » Puis une main sur votre nuque, et l'eau.
pt: Sonhas com o registo da eclusa, com a tua própria letra: «02h10. Barcaça sem nome, muito carregada. Lona. Dois homens.» Depois, uma mão na tua nuca, e a água.
ru: Тебе снится журнал шлюза, твой собственный почерк: «02:10. Баржа без названия, сильно гружёная. Брезент. Двое мужчин». Потом рука на шее — и вода.
-> dream_maker

@dream_maker Narrator
en: Then a memory that is not yours: a woman's hands on your face, under the water, and her voice close to your ear. "Not this one. Not her. Don't breathe, child. Drink."
fr: Puis un souvenir qui n'est pas le vôtre : des mains de femme sur votre visage, sous l'eau, et sa voix tout près de votre oreille. « Pas celle-ci. Pas elle. Ne respire pas, petite. Bois. »
pt: Depois uma memória que não é tua: mãos de mulher na tua cara, debaixo de água, e a voz dela junto ao teu ouvido. «Esta não. Ela não. Não respires, filha. Bebe.»
ru: Потом — воспоминание, которое тебе не принадлежит: женские руки на твоём лице под водой и голос у самого уха. «Не эту. Только не её. Не дыши, дитя. Пей».
-> dream_hungry, dream_calm

@dream_hungry Narrator
if: Variable["PlayerHunger"] >= 3
en: Then heartbeats, all the heartbeats of the Saltmarket, louder and louder, until you wake for a moment in the dark with your teeth in the blanket and Ilvar's hand on your shoulder.
fr: Puis des battements de cœur, tous les battements du marché au sel, de plus en plus forts, jusqu'à ce que vous vous réveilliez un instant dans le noir, les dents plantées dans la couverture et la main d'Ilvar sur votre épaule.
pt: Depois batimentos, todos os batimentos do Mercado do Sal, cada vez mais altos, até acordares por um instante no escuro, com os dentes cravados no cobertor e a mão de Ilvar no teu ombro.
ru: Потом — сердца, все сердца Соляного рынка, громче и громче, пока ты на миг не просыпаешься в темноте, вцепившись зубами в одеяло, с ладонью Ильвара на плече.
-> end

@dream_calm Narrator
en: Then nothing at all, deep and cold as the lock in winter.
fr: Puis plus rien, profond et froid comme l'écluse en hiver.
pt: Depois nada, fundo e frio como a eclusa no inverno.
ru: Потом — ничего, глубокое и холодное, как шлюз зимой.
-> end
